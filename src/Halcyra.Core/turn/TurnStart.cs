using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>What the turn-start summary tells the player about the turn that begins.</summary>
public sealed record TurnStartReport(
    bool FirstTurn, bool Zombies, int TurnPass,
    int Allies, int Wars, int RelationsNews, int GeneralNews, int SpyNews, int WarNews,
    int PendingVotes, bool UnitedNationsRemoved, int ZombieCountries, string ZombieNames, int OnlineWinCondition = 0)
{
    /// <summary>Turns the player still has to hold out in zombie mode.</summary>
    public int TurnsToCure => Constants.totalTurnUntilFindCure - TurnPass;
}

/// <summary>
/// The start of a human player's turn, whenever play (re)starts: the player's country and relations are loaded, the
/// unlimited-money setting refills the treasury, the map is asked to redraw, and on the first turn the activity marks
/// of the world turn are built.
/// </summary>
public static class TurnStart
{
    /// <summary>The treasury the unlimited-money setting gives at the start of every turn.</summary>
    public const int UnlimitedMoney = 999999999;

    public static TurnStartReport Begin()
    {
        var k = KZ_Handler.Instance;
        // A target or mission chosen in the last turn, perhaps by another seat, is not carried into this one.
        OperationTarget.Clear();
        k.getPlayingCountryData();
        var player = k.X.PlayerID;
        k.getPlayerRelationDataX(player);
        k.getZombiesData();
        k.getSandboxInformation();
        if (k.custom[SandboxSetting.UnlimitedMoney] >= 1)
        {
            k.X.Money = UnlimitedMoney;
            k.updatePlayerCountryDataX();
        }
        k.updateMapUI = true;

        var related = k.relationsX.Key > 0;
        var report = new TurnStartReport(
            FirstTurn: k.X.TurnPass == 1,
            Zombies: k.X.Difficulty == Difficulty.Zombies,
            TurnPass: k.X.TurnPass,
            Allies: related ? Map.CountriesAlliesX() : 0,
            Wars: related ? Map.CountriesAtWarX() : 0,
            RelationsNews: k.db.checkPlayerRelationsNews(player),
            GeneralNews: k.db.checkGeneralNews(player),
            SpyNews: k.db.checkSpyNews(player),
            WarNews: k.db.countWarNewsPlayer(player),
            PendingVotes: k.db.checkUNResolutionsIfVote(),
            UnitedNationsRemoved: k.custom[SandboxSetting.UnitedNations] == SandboxSetting.Removed,
            ZombieCountries: k.totalZombiesCountries,
            ZombieNames: k.zombiesCountries.ToString(),
            // An online world is won as its creator chose, which the briefing then says.
            OnlineWinCondition: k.typeOfGamePlaying == GameType.Online ? k.worldWinConditions : 0);

        if (report.FirstTurn)
            k.WarBallisticCID = new int[Map.Cells];
        // The activity marks are not saved: a continued game, like a new one, gets them from its tables.
        Losing.RebuildActivePlayers(SaveManager.game);
        return report;
    }
}
