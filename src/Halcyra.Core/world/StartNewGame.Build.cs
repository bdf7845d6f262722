using Halcyra.Rules;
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

        TakeSeats(kz);
        var handOvers = ScenarioOwnership.Where(s => s.Scenario == kz.gameScenario && !IsHuman(s.Country)).ToArray();
        foreach (var (_, country, owner) in handOvers)
            kz.updateScenarioData(country, Map.ConquerCountry(owner));
        progressBar += 20;

        BuildZombies(kz, game, difficulty);
        progressBar += 10;

        game.tblCountry.Add(StartingCountries.Placeholder(difficulty));
        for (int c = 1; c <= Map.TotalCountries; c++)
            game.tblCountry.Add(StartingCountries.Row(c, difficulty, checkIfHumanPlayer(kz.selectedCountryDone, c)));
        progressBar += 60;
        // A country a scenario hands over starts with its people, land and treasury at its owner's.
        foreach (var (_, country, owner) in handOvers)
            HandOver(country, owner);

        for (int c = 1; c <= Map.TotalCountries; c++)
            game.tblRegion.Add(new TblRegion(RegionAll, c));
        progressBar += 10;

        progressBar += 40;
        for (int x = 1; x <= Map.TotalCountries; x++)
        {
            kz.addWorldMissions(x);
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
            CustomScenario.Apply(kz, IsHuman);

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

    static void TakeSeats(KZ_Handler kz)
    {
        if (kz.typeOfGamePlaying == GameType.Online)
        {
            typeOfGamePlaying = GameType.Online;
            Array.Copy(kz.countrySelect, countrySelect, countrySelect.Length);
        }
        else if (kz.typeOfGamePlaying == GameType.HotSeat)
        {
            if (kz.db.checkHotSeatPlayersTable() > 0)
            {
                kz.getTblHotSeatPlayersData();
                Array.Copy(kz.countrySelect, countrySelect, countrySelect.Length);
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
        kz.db.deleteZombiesData();
        kz.zombiesID = new int[Map.Cells];
        if (z > 0)
            kz.zombiesID[z] = 1;
        kz.addZombiesData();
        kz.RZombies = GameTables.ZombieRowKey;
        if (z > 0)
            for (int c = 1; c <= Map.TotalCountries; c++)
                Diplomacy.quickUpdateRelations(c, z, Relation.War);
    }

    /// <summary>
    /// Gives a country's people, land and treasury (its base values) to its new owner, with those of the countries
    /// that follow it there.
    /// </summary>
    internal static void HandOver(int country, int owner, IEnumerable<int>? following = null)
    {
        var kz = KZ_Handler.Instance;
        kz.getPlayingCountryDataX(country);
        kz.X.Civilians = 0;
        kz.updatePlayerCountryDataX();
        kz.getPlayingCountryDataX(owner);
        foreach (int c in (following ?? []).Prepend(country))
        {
            kz.X.Land += Map.CountryBaseLand(c);
            kz.X.Civilians += Population.Room(kz.X.Civilians + kz.X.Rebels, Map.CountryBaseCivilians(c));
            kz.X.Money += Map.CountryBaseMoney(c);
        }
        kz.updatePlayerCountryDataX();
    }
}
