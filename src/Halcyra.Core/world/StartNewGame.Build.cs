using Halcyra.State;
using Halcyra.Turn;

namespace Halcyra.World;

public static partial class StartNewGame
{
    /// <summary>Scenario hand-overs at the start: the country and its owner.</summary>
    static readonly (int Scenario, int Country, int Owner)[] ScenarioOwnership =
    [
        (Scenario.MacedoniaToGreece, 27, 18),
        (Scenario.KosovoToSerbia, 23, 37),
    ];

    /// <summary>Whether the scenario hands the country to another at the start, so nobody can play it.</summary>
    public static bool IsHandedOver(int scenario, int country) =>
        ScenarioOwnership.Any(s => s.Scenario == scenario && s.Country == country);

    /// <summary>
    /// Fills every table of the current game; the tables must be empty. True when the build gave the account a
    /// scenario, which must be saved at once.
    /// </summary>
    public static bool Build(SaveData save)
    {
        var kz = KZ_Handler.Instance;
        var game = save.gameState;
        int difficulty = kz.selectedDifficultyDone;

        foreach (var (id, row) in StartingRelations.Build(difficultySelectedMax, difficultySelectedMin).Index())
            game.tblRelations.Add(new TblRelations(id, row));
        progressBar += 180;

        TakeSeats(kz, game);
        var handOvers = ScenarioOwnership.Where(s => s.Scenario == kz.gameScenario && !IsHuman(s.Country)).ToArray();
        foreach (var (_, country, owner) in handOvers)
            for (int c = 1; c <= Map.TotalCountries; c++)
                game.RelationRow(c)![country] = Map.ConquerCountry(owner);
        progressBar += 20;

        BuildZombies(kz, game, difficulty);
        progressBar += 10;

        game.tblCountry.Add(StartingCountries.Placeholder(difficulty));
        for (int c = 1; c <= Map.TotalCountries; c++)
            game.tblCountry.Add(StartingCountries.Row(c, difficulty, checkIfHumanPlayer(kz.selectedCountryDone, c)));
        progressBar += 60;
        // A country a scenario hands over starts with its people, land and treasury at its owner's.
        foreach (var (_, country, owner) in handOvers)
            HandOver(game, country, owner);

        for (int c = 1; c <= Map.TotalCountries; c++)
            game.tblRegion.Add(new TblRegion(RegionAll, c));
        progressBar += 10;

        progressBar += 40;
        for (int x = 1; x <= Map.TotalCountries; x++)
        {
            game.tblWorldMissions.Add(NewMissions(x));
            if (x == 1)
                game.tblBlockade.Add(new TblBlockade(GameTables.BlockadeRowKey, new int[Map.Cells]));
            game.tblSeaInvade.Add(new TblSeaInvade(x, new int[Map.Cells]));
            game.tblRelationsOP.Add(new TblRelationsOP(x, new int[Map.Cells]));
            game.tblRelationsActions.Add(new TblRelationsActions(x, new int[Map.Cells]));
            game.tblSpyOP.Add(new TblSpyOP(x, new int[Map.Cells]));
            game.tblWarOP.Add(new TblWarOP(x, new int[Map.Cells]));
            progressBar += 10;
        }

        if (kz.gameScenario == Scenario.Custom)
            CustomScenario.Apply(kz, game, IsHuman);

        for (int x = 1; x <= Map.TotalCountries; x++)
        {
            game.tblBorders.Add(new TblBorders(x, Borders.AddOwnership(x, 0, [], 1).Pack()));
            progressBar += 1;
        }
        for (int x = 1; x <= Map.TotalCountries; x++)
        {
            var border = game.tblBorders.Find(b => b._CID == x)!;
            border._BorderData = Borders.Rebuild(border._BorderData, x, game.RelationRow(x)!).Pack();
            progressBar += 1;
        }

        Losing.RebuildActivePlayers(game);
        // A game without a scenario plays the default one from now on, except in the one region that keeps none.
        if (kz.gameScenario != Scenario.None || kz.countryCode == "ru")
            return false;
        kz.gameScenario = Scenario.Default;
        save.account.gameScenario = Scenario.Default;
        return true;
    }

    /// <summary>The one region every country belongs to.</summary>
    const int RegionAll = 7;

    static TblWorldMissions NewMissions(int x)
    {
        var row = new TblWorldMissions { _playerID = x };
        row._missionCompleted1 = row._missionCompleted2 = row._missionCompleted3 = row._missionCompleted4 = 1;
        row._missionCompleted5 = row._missionCompleted6 = row._missionCompleted7 = row._missionCompleted8 = 1;
        row._missionCompleted9 = row._missionCompleted10 = row._missionCompleted11 = row._missionCompleted12 = 1;
        return row;
    }

    static void TakeSeats(KZ_Handler kz, GameStateData game)
    {
        if (kz.typeOfGamePlaying == GameType.Online)
        {
            typeOfGamePlaying = GameType.Online;
            Array.Copy(kz.countrySelect, countrySelect, countrySelect.Length);
        }
        else if (kz.typeOfGamePlaying == GameType.HotSeat)
        {
            if (game.tblHotSeatPlayers.Count > 0)
            {
                var h = game.tblHotSeatPlayers[0];
                int[] seats = [0, h._playerCountry1, h._playerCountry2, h._playerCountry3, h._playerCountry4,
                    h._playerCountry5, h._playerCountry6, h._playerCountry7, h._playerCountry8];
                seats.CopyTo(countrySelect, 0);
                seats.CopyTo(kz.countrySelect, 0);
                typeOfGamePlaying = GameType.HotSeat;
            }
        }
        else
            typeOfGamePlaying = GameType.SinglePlayer;
    }

    /// <summary>
    /// The zombie row; in zombie mode the drawn nation is never a human's country nor one that starts owned, and it
    /// starts at war with everybody.
    /// </summary>
    static void BuildZombies(KZ_Handler kz, GameStateData game, int difficulty)
    {
        int z = 0;
        if (difficulty == Difficulty.Zombies)
        {
            z = selectedZombieCountryID;
            while (z < 1 || IsHuman(z) || !game.IsIndependent(z))
                z = Functions.generateNum(Map.TotalCountries, 1);
        }
        game.tblZombies.Clear();
        kz.zombiesID = new int[Map.Cells];
        if (z > 0)
            kz.zombiesID[z] = 1;
        kz.zombiesData = CellSlot.CopyCells(kz.zombiesID);
        kz.RZombies = GameTables.ZombieRowKey;
        game.tblZombies.Add(new TblZombies(GameTables.ZombieRowKey, kz.zombiesData));
        if (z > 0)
            for (int c = 1; c <= Map.TotalCountries; c++)
                game.SetPair(c, z, Relation.War);
    }

    /// <summary>Gives a country's people, land and treasury (its base values) to its new owner.</summary>
    internal static void HandOver(GameStateData game, int country, int owner)
    {
        if (game.Country(country) is { } lost)
            lost._PlayerData[1] = 0;
        if (game.Country(owner) is { } gains)
        {
            gains._Land += Map.CountryBaseLand(country);
            gains._PlayerData[1] += Map.CountryBaseCivilians(country);
            gains._PlayerData[0] += Map.CountryBaseMoney(country);
        }
    }
}
