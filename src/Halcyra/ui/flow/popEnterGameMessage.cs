using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Media;
using Halcyra.Turn;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// Opens a player's turn: the instructions on the first turn, later a report of allies, wars, the last turn's news
/// about the player, zombie progress and resolutions waiting for votes.
/// </summary>
public sealed class popEnterGameMessage : Screen
{
    private const string N = "\r\n";
    private const string DifficultyIcon = "Sprites/drawable-xxxhdpi/game_difficulty", ZombieIcon = "Sprites/drawable-xxxhdpi/leader_zombies";

    private DialogBox? box;
    private Label? popMessage;
    private readonly Column menuIcon = new() { Name = "menuIcon" };
    private Button? closeButton;
    private TurnStartReport? report;

    protected override string SpokenTitle => box is null ? "" : $"{box.Title.Text}. {popMessage!.Text}";

    protected override Widget Build()
    {
        box = new DialogBox();
        // The message scrolls in its own view below the title, beside the game's icon.
        box.Message.Visible = false;
        popMessage = new Label("") { Name = "popMessage" };
        box.Fields.Add(new Row(menuIcon, new ScrollView(popMessage) { Grow = 1 }) { Across = Place.Start, Gap = Theme.WideGap });
        closeButton = box.Answer(new Button("", goBackButton, ButtonKind.Primary) { Name = "closeButton", MinWidth = 260 });
        return box;
    }

    protected internal override void OnShow() => report = TurnStart.Begin();

    /// <summary>The briefing opens the turn on the main screen, so that screen stands behind it.</summary>
    protected internal override Screen? Behind(Screen? opener) => Get<Game.showGameMainScreen>();

    /// <summary>Enter closes the briefing wherever the focus is, as it closes the message box.</summary>
    protected internal override bool OnKey(KeyPress key)
    {
        if (key.Key != Key.Enter || key.Repeat)
            return false;
        goBackButton();
        return true;
    }

    protected override void Refresh(LanguageData text)
    {
        var r = report!;
        box!.Title.Text = T(r.FirstTurn && r.Zombies ? text._new_update26 : text._MAINPAGE100);
        popMessage!.Text = T(Message(r, text));
        closeButton!.Text = T(text._close);
        menuIcon.Clear();
        menuIcon.Add(Pictures.Icon(Icon(r), 120));
    }

    /// <summary>The zombie leader heads every message of a zombie game; the game's own icon heads the rest.</summary>
    public static string Icon(TurnStartReport r) => r.Zombies ? ZombieIcon : DifficultyIcon;

    /// <summary>The message for the turn, joined from its pieces in a fixed order.</summary>
    public static string Message(TurnStartReport r, LanguageData text)
    {
        if (r.FirstTurn)
            return r.Zombies ? ZombieInstructions(r, text) : Instructions(r, text);
        var head = r.Zombies ? ZombieHead(r, text) : "";
        string tail;
        if (r.UnitedNationsRemoved)
            tail = r.Zombies ? N + N : N;
        else
            tail = r.PendingVotes >= 1 ? VotingNotice(text) : N;
        return head + Report(r, text) + tail;
    }

    private static string Instructions(TurnStartReport r, LanguageData text) =>
        text._game_instructions477 + N + text._MAINPAGE102 + N + text._MAINPAGE103 + N + text._game_instructions481 + N
        + Ending(r, text) + N;

    /// <summary>How the game ends: an online world is won by its own condition, a game on this computer by conquest.</summary>
    private static string Ending(TurnStartReport r, LanguageData text) => r.OnlineWinCondition >= 1
        ? Functions.FillIn(text._briefing_end_online, Net.Multiplayer.WinConditionText(r.OnlineWinCondition, text))
        : text._game_instructions482;

    private static string ZombieInstructions(TurnStartReport r, LanguageData text) =>
        text._new_update27 + " " + r.ZombieNames + ". " + text._new_update28 + N
        + CureLine(text, Constants.totalTurnUntilFindCure) + N
        + text._new_update31 + N + text._game_instructions481 + N + Ending(r, text) + N;

    private static string ZombieHead(TurnStartReport r, LanguageData text)
    {
        var lead = r.ZombieCountries >= 1
            ? (r.ZombieCountries == 1 ? text._new_update27 : text._new_update34) + " " + r.ZombieNames + ". " + text._new_update28 + N
            : text._new_update32 + N + text._new_update33 + N;
        return lead + CureLine(text, r.TurnsToCure) + N + text._new_update31 + N;
    }

    private static string CureLine(LanguageData text, int turns) =>
        Functions.FillIn(text._new_update29, Counting.Of(text._MULTIPL138, turns));

    private static string Report(TurnStartReport r, LanguageData text) =>
        text._united_nations_74 + N + text._MULTIPL16 + ": " + Number(r.Allies) + N + text._GAMEDETX153 + ": " + Number(r.Wars) + N
        + text._united_nations_70 + ": " + Number(r.RelationsNews) + N + text._multiplayer518 + ": " + Number(r.GeneralNews) + N
        + text._united_nations_71 + ": " + Number(r.SpyNews) + N + text._united_nations_72 + ": " + Number(r.WarNews);

    private static string VotingNotice(LanguageData text) => N + N + text._united_nations_69 + N + text._united_nations_73 + "..." + N;

    private static string Number(int n) => Functions.getFormatedAmountLong(n);

    public void goBackButton()
    {
        SoundManager.StopSound();
        Open<Game.showGameMainScreen>();
    }

    protected internal override void Back() => goBackButton();
}
