using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

/// <summary>
/// One war operation as the war feed lists it: the two portraits, what its headline needs, and whether its report
/// can be opened. The headline arguments follow the decoded record: a war won outright gives its level, an
/// industrial strike its target and the industry lost, any other operation its weapon and blockades.
/// </summary>
public sealed record WarNewsRow(int WarID, int WarType, int Attacker, int Defender, string AttackerPicture,
    string DefenderPicture, int TechnologyType, int WarWin, int BlockadeX, int BlockadeY, int LevelWinning,
    int TargetCountryFrame, bool CanOpen);

public static class WarFeedRows
{
    const int IndustrialStrike = 113, FullScaleLength = 25;
    const int WonOutright = 10;

    /// <summary>Operations whose attacker stays unnamed in the picture: it is not a country's leader who acts.</summary>
    static readonly int[] NamelessAttacks = [130, 113, 111];
    static readonly int[] NamelessWhenWon = [123, 121];

    /// <summary>The operation layouts, by their number of values.</summary>
    static readonly int[] OperationLengths = [46, 47, 49];

    /// <summary>Operations with a full-scale record of 25 values whose report can be shown.</summary>
    static readonly HashSet<int> FullScaleReports =
        [5, 6, 7, 9, 10, 100, 103, 104, 105, 106, 108, 109, 110, 111, 112, 120, 121, 122, 123, 129, 130, 140];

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
        var report = WarNewsRecord.Decode(r);
        var b = report.Battle;
        int technology = report.TechnologyType, level = report.LevelWinning;
        int blockadeX = b.Int(BattleValue.BlockadeX), blockadeY = b.Int(BattleValue.BlockadeY);
        if (level == WonOutright)
            blockadeX = blockadeY = 0;
        else if (r._WarType == IndustrialStrike)
        {
            // An industrial strike names its target and the industry it destroyed.
            technology = b.Int(BattleValue.RandomIndustrialTarget);
            level = b.Int(BattleValue.IndustryLostY);
            blockadeX = blockadeY = 0;
        }

        bool nameless = NamelessAttacks.Contains(r._WarType) || NamelessWhenWon.Contains(r._WarType) && r._WarWin == 1;
        var attacker = zombies && Map.checkZombie(r._PrimaryWPlayerID) ? ZombiePicture
            : Map.CountryLeaderImageSprite(nameless ? NoLeader : r._PrimaryWPlayerID);
        var defender = zombies && Map.checkZombie(r._TargetWPlayerID) ? ZombiePicture
            : Map.CountryLeaderImageSprite(r._TargetWPlayerID);
        int length = r._WarBattleData?.Length ?? 0;
        bool canOpen = OperationLengths.Contains(length) || length == FullScaleLength && FullScaleReports.Contains(r._WarType);
        return new(r._WarID, r._WarType, r._PrimaryWPlayerID, r._TargetWPlayerID, attacker, defender, technology,
            r._WarWin, blockadeX, blockadeY, level, b.Int(BattleValue.targetCountryFrame), canOpen);
    }
}
