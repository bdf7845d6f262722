using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

/// <summary>
/// One war operation as the war feed lists it: the two portraits, what its headline needs, and whether its report
/// can be opened. The headline arguments follow the operation's record: a full-scale war gives its level, an
/// industrial strike its target and the industry lost, any other operation its weapon and blockades.
/// </summary>
public sealed record WarNewsRow(int WarID, int WarType, int Attacker, int Defender, string AttackerPicture,
    string DefenderPicture, int TechnologyType, int WarWin, long BlockadeX, long BlockadeY, int LevelWinning,
    int TargetCountryFrame, bool CanOpen);

public static class WarFeedRows
{
    const int FullScaleWar = 100, SeaInvasion = 129, IndustrialStrike = 113, FullScaleLength = 25;
    const int WonOutright = 10;

    /// <summary>Operations whose attacker stays unnamed in the picture: it is not a country's leader who acts.</summary>
    static readonly int[] NamelessAttacks = [130, 113, 111];
    static readonly int[] NamelessWhenWon = [123, 121];

    /// <summary>The operation layouts, by their number of values.</summary>
    static readonly int[] OperationLengths = [46, 47, 49];

    /// <summary>Operations with a full-scale record of 25 values whose report can be shown.</summary>
    static readonly HashSet<int> FullScaleReports =
        [5, 6, 7, 9, 10, 100, 103, 104, 105, 106, 108, 109, 110, 111, 112, 120, 121, 122, 123, 129, 130, 140];

    /// <summary>Value positions of the operation layout.</summary>
    const int Industry = 20, MilitaryIndustry = 21, Banks = 22, Nuclear = 23, Biological = 24, Chemical = 25,
        Technology = 26, OperationBlockadeX = 29, OperationBlockadeY = 30, Frame = 33, RandomTarget = 46;

    /// <summary>Value positions of the full-scale layout.</summary>
    const int FullBlockadeX = 16, FullBlockadeY = 17, Level = 18;

    const string ZombiePicture = "Sprites/drawable-xxxhdpi/leader_zombies";

    /// <summary>The picture that stands for no country's leader.</summary>
    const int NoLeader = 1000;

    /// <summary>Every war operation of the turn, by attacker.</summary>
    public static List<WarNewsRow> Rows()
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        k.getZombiesData();
        bool zombies = k.X.Difficulty == Difficulty.Zombies;
        return k.db.getWarNews().Select(r => Row(r, zombies)).ToList();
    }

    static WarNewsRow Row(TblWarNews r, bool zombies)
    {
        var v = r._WarBattleData ?? [];
        long At(int i) => i < v.Length ? v[i] : 0;
        bool fullScale = r._WarType is FullScaleWar or SeaInvasion && v.Length == FullScaleLength;
        bool operation = !fullScale && OperationLengths.Contains(v.Length);
        int technology = operation ? OperationWeapon(At) : 0;
        int level = fullScale ? (int)At(Level) : 0;
        long blockadeX = fullScale ? At(FullBlockadeX) : operation ? At(OperationBlockadeX) : 0;
        long blockadeY = fullScale ? At(FullBlockadeY) : operation ? At(OperationBlockadeY) : 0;
        int frame = operation ? (int)At(Frame) : 0;
        if (level != WonOutright && r._WarType == IndustrialStrike)
        {
            // An industrial strike names its target and the industry it destroyed; a 46-value record has no target.
            technology = operation && v.Length > RandomTarget ? (int)At(RandomTarget) : 0;
            level = operation ? (int)At(Industry) : 0;
            blockadeX = blockadeY = 0;
        }
        else if (level == WonOutright)
            blockadeX = blockadeY = 0;

        bool nameless = NamelessAttacks.Contains(r._WarType) || NamelessWhenWon.Contains(r._WarType) && r._WarWin == 1;
        var attacker = zombies && Map.checkZombie(r._PrimaryWPlayerID) ? ZombiePicture
            : Map.CountryLeaderImageSprite(nameless ? NoLeader : r._PrimaryWPlayerID);
        var defender = zombies && Map.checkZombie(r._TargetWPlayerID) ? ZombiePicture
            : Map.CountryLeaderImageSprite(r._TargetWPlayerID);
        bool canOpen = OperationLengths.Contains(v.Length) || v.Length == FullScaleLength && FullScaleReports.Contains(r._WarType);
        return new(r._WarID, r._WarType, r._PrimaryWPlayerID, r._TargetWPlayerID, attacker, defender, technology,
            r._WarWin, blockadeX, blockadeY, level, frame, canOpen);
    }

    /// <summary>The weapon an operation names: its own, else the first kind of loss its record holds.</summary>
    static int OperationWeapon(Func<int, long> at)
    {
        if (at(Technology) != 0)
            return (int)at(Technology);
        int[] losses = [Nuclear, Biological, Chemical, Industry, MilitaryIndustry, Banks];
        for (var i = 0; i < losses.Length; i++)
            if (at(losses[i]) >= 1)
                return i + 1;
        return 0;
    }
}
