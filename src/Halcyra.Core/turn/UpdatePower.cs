using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// The last phase of the world turn, for every country, active or not: seats of humans without people go out,
/// a blockade of a country at peace is lifted, timed protections count down, the power record is written, and
/// after the last country zombies may spread.
/// </summary>
public static partial class UpdatePower
{
    /// <summary>Land of the country with its conquests, and 1 plus the number of its conquests.</summary>
    public static int LandMass, CountryOwned;

    static KZ_Handler KZ => KZ_Handler.Instance;

    public static void run(int x)
    {
        var k = KZ;
        var X = k.X;
        k.getPlayingCountryDataX(x);
        if (X.Civilians < 1)
        {
            LandMass = CountryOwned = 0;
            if (X.Civilians < 0)
            {
                X.Civilians = 0;
                k.updatePlayerCountryDataX();
            }
            if (k.typeOfGamePlaying is GameType.HotSeat or GameType.Online)
                SeatOut(x);
        }
        else
        {
            k.getPlayerRelationDataX(x);
            k.getBlockadeDataOpen();
            if (k.blockade.Cells![x] == 1 && Map.CountriesAtWarX() == 0)
            {
                k.blockade.Cells[x] = 0;
                k.updateBlockadeData();
            }
            LandMass = Map.CountryLandMassX(x);
            CountryOwned = Map.CountryOwnedX(x);
            CountDown(X);
        }
        k.addPowerData(x, LandMass, X.Civilians, X.Rebels, CountryOwned);
        PassTurnProcess.progressBar += PassTurnProcess.PerCountry;
        if (x == Map.TotalCountries && X.Difficulty == Difficulty.Zombies)
            SpreadZombies();
    }

    /// <summary>The first seat in play whose country has no people goes out; online that is reported.</summary>
    static void SeatOut(int x)
    {
        var k = KZ;
        k.selectedPlayerID = k.selectedPlayerStatus = k.conquestCountry = 0;
        for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
        {
            if (k.countrySelect[seat] != x || k.playerStatus[seat] != 0)
                continue;
            k.playerStatus[seat] = 1;
            if (k.typeOfGamePlaying == GameType.Online)
            {
                k.selectedPlayerID = k.playerID[seat];
                k.selectedPlayerStatus = 1;
            }
            break;
        }
        if (k.typeOfGamePlaying == GameType.Online && k.selectedPlayerStatus == 1)
        {
            k.selectedWorldID = k.worldID;
            _ = k.PostGameMultiplayerUpdatePlayerStatus();
        }
        if (k.typeOfGamePlaying == GameType.HotSeat)
            k.updateHotSeatPlayersDataDone();
    }

    /// <summary>Timed protections and the lock on changing the general lose a turn; the row is written only on a change.</summary>
    static void CountDown(CountryCopy X)
    {
        if (X.TechBlackout <= 0 && X.TechGasMasks <= 0 && X.TechNuclearShelters <= 0 && X.TechUzbekGuards <= 0
            && X.TechSafeBank <= 0 && X.GeneralsSelectTime <= 0)
            return;
        static int Less(int v) => v > 0 ? v - 1 : v;
        X.TechBlackout = Less(X.TechBlackout);
        X.TechGasMasks = Less(X.TechGasMasks);
        X.TechNuclearShelters = Less(X.TechNuclearShelters);
        X.TechUzbekGuards = Less(X.TechUzbekGuards);
        X.TechSafeBank = Less(X.TechSafeBank);
        X.GeneralsSelectTime = Less(X.GeneralsSelectTime);
        KZ.updatePlayerCountryDataX();
    }

    /// <summary>
    /// One world turn in three a computer country with people becomes a zombie country, at war with every living
    /// country that is not one.
    /// </summary>
    static void SpreadZombies()
    {
        var k = KZ;
        if (Functions.generateNum(3, 1) != 3)
            return;
        k.selectedZombieCountryID = Functions.generateNum(45, 1);
        if (PassTurnFunctions.verifyHumanPlayer(k.selectedZombieCountryID))
        {
            k.selectedZombieCountryID = Functions.generateNum(45, 1);
            if (PassTurnFunctions.verifyHumanPlayer(k.selectedZombieCountryID))
                k.selectedZombieCountryID = 0;
        }
        var zombie = k.selectedZombieCountryID;
        if (zombie < 1)
            return;
        k.getPlayingCountryDataX(zombie);
        k.getZombiesData();
        if (k.X.Civilians < 1 || Map.checkZombie(zombie))
            return;
        k.zombiesID![zombie] = 1;
        k.updateZombiesData();
        for (var c = 1; c <= Map.TotalCountries; c++)
        {
            if (Map.checkZombie(c))
                continue;
            k.getPlayingCountryDataX(c);
            if (k.X.Civilians >= 1)
                Diplomacy.quickUpdateRelations(c, zombie, Relation.War);
        }
    }
}
