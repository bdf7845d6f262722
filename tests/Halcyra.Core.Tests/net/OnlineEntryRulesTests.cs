/*
 * Checks the rules for entering online play: which setting blocks the creation of a world first,
 * what counts as a password, what a new or reset world forgets, and what the account dialog shows
 * after a reply. Each test takes its handler from KZ_Handler.Reset() and sets the fields directly,
 * so replies are imitated by writing status numbers. In the dialog tests AccountConnection.Show
 * reads connectType and connectDataStatus, returns the form and may move connectType on to the
 * next action, so the expected next action can only be read after it.
 */
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.Tests.State;

namespace Halcyra.Tests.Net;

/// <summary>
/// Classes that name the same collection do not run beside each other in xUnit. That matters here
/// because the tests share the handler behind KZ_Handler.Reset() and the static SaveManager.
/// </summary>
[Collection("Game")]
public class OnlineEntryRulesTests
{
    /// <summary>
    /// The last column is the status of the first setting that fails, or 0 when all pass, so each
    /// row keeps the settings before the failing one valid. With a turn time of 18 the answer is 4;
    /// with 17 that setting passes and the check goes on to the win condition, where 16 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 2)]   // nothing chosen: the humans first
    [InlineData(2, 0, 0, 0, 0, 0, 0, 3)]   // humans only: the aggressiveness next
    [InlineData(8, 3, 1, 1, 0, 0, 0, 0)]   // 8 humans leave 37 computer players
    [InlineData(1, 3, 1, 1, 0, 0, 44, 0)]  // one human with 44 computer players passes the check
    [InlineData(2, 7, 1, 1, 0, 0, 0, 3)]
    [InlineData(2, 3, 18, 1, 0, 0, 0, 4)]
    [InlineData(2, 3, 17, 16, 0, 0, 0, 5)] // options the pickers never offer still pass
    [InlineData(2, 3, 1, 15, 3, 0, 0, 6)]
    [InlineData(2, 3, 1, 1, 2, 3, 0, 7)]
    public void The_first_setting_that_cannot_make_a_world(int humans, int aggressiveness, int turnTime, int win, int wmd, int un, int ai, int status)
    {
        var k = KZ_Handler.Reset();
        SetupChoices.ChooseHumans(humans);
        // An ai of 0 keeps the number of computer players that follows from the humans chosen. An
        // explicit number has to be set after ChooseHumans to have the last word.
        if (ai > 0)
            k.AIPlayersSelect = ai;
        (k.custom[1], k.selectedTurnTime, k.selectedWinConditions, k.custom[8], k.custom[9]) = (aggressiveness, turnTime, win, wmd, un);
        Assert.Equal(status, WorldCreation.Check(k));
    }

    [Theory]
    [InlineData("", 0, "")]
    [InlineData(" ", 0, "")]   // one blank is no password
    [InlineData("  ", 1, "  ")] // two blanks are one
    [InlineData("tiger7", 1, "tiger7")]
    public void A_world_password(string typed, int flag, string kept)
    {
        var k = KZ_Handler.Reset();
        WorldCreation.SetPassword(k, typed);
        // The screen is asked to redraw in each case, also when the typed text does not count as a
        // password. Two blanks are kept as typed, so the text is not trimmed before it is stored.
        Assert.Equal((flag, kept, true), (k.worldPassword, k.enterWorldPassword, k.updateWorldPasswordScreen));
    }

    [Fact]
    public void A_new_world_starts_without_the_settings_of_an_earlier_game()
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        k.custom[SandboxSetting.UnlimitedMoney] = 1;
        k.custom[SandboxSetting.Aggressiveness] = 5;
        // The choices also go through the sandbox record, so the zeros expected below must hold
        // even when an earlier game had recorded its settings and not just filled the array.
        k.updateSandBoxInformation();
        k.worldID = 9;
        k.playerID[2] = 4;
        k.selectedTurnTime = 3;
        OnlineStart.BeginCreate(k);
        WorldCreation.Show(k);
        // Read after both BeginCreate and Show, so the pair together has to leave the settings at
        // zero, and showing the screen must not bring old ones back.
        Assert.All(k.custom, v => Assert.Equal(0, v));
        Assert.Equal((0, 0, 0), (k.worldID, k.playerID[2], k.selectedTurnTime));
    }

    [Fact]
    public void Resetting_the_world_clears_what_each_kind_names()
    {
        var k = KZ_Handler.Reset();
        // Every field gets a value other than its cleared one, so a zero or an empty name
        // afterwards proves the reset. It runs again before the second reset because the first has
        // already cleared part of the fields.
        void Fill()
        {
            (k.worldID, k.creatorUID, k.worldPassword, k.playersTotal, k.worldTurnTime, k.worldLastTurnNum, k.winnerConquests) = (5, 6, 1, 4, 3, 20, 7);
            (k.playerStatus[2], k.playersPlaying, k.gameTurnNumber, k.worldRank[1], k.playerID[3], k.nickname[3]) = (1, 4, 12, 2, 8, "Bo");
        }
        Fill();
        k.resetWorldParameters(KZ_Handler.ResetWorld);
        Assert.Equal((0, 0, 0, 0, 0), (k.worldID, k.creatorUID, k.worldPassword, k.playersTotal, k.worldTurnTime));
        // ResetWorld leaves the progress of the running game alone: the seat's status, the number
        // playing and the turn number.
        Assert.Equal((1, 4, 12), (k.playerStatus[2], k.playersPlaying, k.gameTurnNumber));
        Fill();
        k.resetWorldParameters(KZ_Handler.ResetGame);
        Assert.Equal((0, 0, 0, 0), (k.worldID, k.playerStatus[2], k.playersPlaying, k.worldTurnTime));
        // ResetGame is the counterpart: it clears the progress but keeps the creator, the password
        // flag and the total of players. The world id and the turn time are cleared by both kinds.
        Assert.Equal((6, 1, 4), (k.creatorUID, k.worldPassword, k.playersTotal));
        // never touched: the ranks, the last turn, the winner's conquests; always cleared: the seats
        Assert.Equal((2, 20, 7), (k.worldRank[1], k.worldLastTurnNum, k.winnerConquests));
        Assert.Equal((0, ""), (k.playerID[3], k.nickname[3]));
    }

    /// <summary>A language whose every item reads its own name.</summary>
    static LanguageData Named() => new([.. LanguageData.ItemNames.Select(name => name ?? "spare")]);

    /// <summary>
    /// Follow one recovery through the rows: action 3 with status 1 leads to 4, and 4 with status 1
    /// leads to 2, while a failed 4 falls back to 3. Those failed rows still show the code field
    /// although the next action is 3, so the visible fields cannot be worked out from the next
    /// action alone.
    /// </summary>
    [Theory]
    // action, status, expected outcome start, next action, shown: email password code load connect
    [InlineData(1, 1, "_accountdata5", 1, "-----")]
    [InlineData(1, 5, "_accountdata16", 1, "EP--C")]
    [InlineData(1, 9, "_accountdata12", 1, "EP--C")]
    [InlineData(2, 3, "_accountdata17", 2, "EP-L-")]
    [InlineData(2, 9, "_accountdata13", 2, "EP-L-")]
    [InlineData(3, 1, "_accountdata21", 4, "--C-C")] // a code was mailed: the code field
    [InlineData(3, 4, "_accountdata21", 3, "E---C")] // told like a success, but still asking
    [InlineData(3, 9, "", 3, "E---C")]
    [InlineData(4, 1, "_accountdata24", 2, "EP-L-")] // a new password was mailed: load the account
    [InlineData(4, 3, "_accountdata17", 3, "--C-C")] // a wrong code: ask again
    [InlineData(4, 9, "_accountdata24", 3, "--C-C")]
    public void The_account_dialog_after_a_reply(int action, int status, string outcome, int next, string shown)
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        (k.connectType, k.connectDataStatus, k.connectedPassword) = (action, status, "secret");
        var form = AccountConnection.Show(k, Named());
        // Only the start is compared, because the outcome can carry more text after its first
        // item.
        Assert.StartsWith(outcome, form.Outcome);
        Assert.Equal(next, k.connectType);
        string Mark(bool on, char c) => on ? c.ToString() : "-";
        // Five places in a fixed order, a dash for each hidden part. The C in third place is the
        // code field and the C in last place the connect button, so "EP-L-" means email, password
        // and load button.
        Assert.Equal(shown, Mark(form.Email, 'E') + Mark(form.Password, 'P') + Mark(form.Code, 'C') + Mark(form.LoadButton, 'L') + Mark(form.ConnectButton, 'C'));
        // the password is forgotten once it has done its work
        Assert.Equal(status == 1 && action != 3 ? "" : "secret", k.connectedPassword);
    }

    /// <summary>
    /// Status 0 stands for no reply yet. The outcome stays empty only while the saved settings do
    /// not mark the device as connected; a later test sets that mark and gets a line with the same
    /// status.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_account_dialog_before_any_reply_tells_no_outcome(int action)
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        (k.connectType, k.connectDataStatus) = (action, 0);
        Assert.Equal("", AccountConnection.Show(k, Named()).Outcome);
    }

    /// <summary>
    /// Show moves connectType on, so a second drawing would read the old status under the new
    /// action. A refused code, for example, goes from SendCode back to AskCode, where the same
    /// number tells another outcome. The dialog must therefore go by the action that Request was
    /// called for.
    /// </summary>
    [Theory]
    [InlineData(AccountConnection.SendCode, 4, "_accountdata26", AccountConnection.AskCode)]  // the code refused
    [InlineData(AccountConnection.SendCode, 5, "_accountdata24", AccountConnection.AskCode)]
    [InlineData(AccountConnection.AskCode, 1, "_accountdata21", AccountConnection.SendCode)]
    [InlineData(AccountConnection.Load, 1, "_accountdata5", AccountConnection.Load)]
    public void The_account_dialog_drawn_again_still_tells_the_reply_of_the_action_sent(int action, int status, string outcome, int next)
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        k.connectType = action;
        AccountConnection.Request(k, loadButton: action == AccountConnection.Load);
        // A loaded account is marked by connectAccountStatusFinal as well as by the reply's
        // status, so the Load row needs both.
        if (action == AccountConnection.Load)
            k.connectAccountStatusFinal = 1;
        k.connectDataStatus = status;
        var first = AccountConnection.Show(k, Named());
        var again = AccountConnection.Show(k, Named());
        Assert.StartsWith(outcome, again.Outcome);
        // Equal forms show that the second drawing changes neither the fields nor the title, not
        // just that it repeats the outcome.
        Assert.Equal(first, again);
        Assert.Equal(next, k.connectType);
    }

    [Fact]
    public void A_loaded_account_is_titled_for_loading()
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        k.connectType = AccountConnection.Load;
        AccountConnection.Request(k, loadButton: true);
        (k.connectDataStatus, k.connectAccountStatusFinal) = (1, 1);
        // Each item reads its own name, so the expected text shows which two items make up the
        // title, and in which order.
        Assert.Equal("_accountdata9 _accountdata3", AccountConnection.Show(k, Named()).Title);
    }

    [Fact]
    public void A_device_connected_in_an_earlier_run_shows_the_connected_line()
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        // This saved value is what marks the device as connected; the status stays 0, so the line
        // below cannot come from a reply.
        SaveManager.PlayerSettings.win = 1;
        (k.connectType, k.connectDataStatus) = (AccountConnection.Load, 0);
        var form = AccountConnection.Show(k, Named());
        Assert.Equal("_accountdata5 ", form.Outcome);
        Assert.False(form.Email || form.LoadButton || form.ConnectButton);
    }
}
