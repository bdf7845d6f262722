using System.Runtime.CompilerServices;
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Tests.UI.Framework;

[Collection("Game")]
public class LanguageChoiceTests
{
    [Fact]
    public void A_new_language_is_stored_before_the_broadcast_so_every_screen_gets_it()
    {
        using var game = new TestGame();
        var (home, second) = (game.Get<Home>(), game.Get<Second>());
        home.Go = home.OpenOther<Second>;
        home.Go();
        second.ReloadOnce = true;
        game.Language.SetLangugae(TestGame.Stub);
        // The title refreshes first in the broadcast and copies the saved id; the later screen still gets the new texts.
        Assert.Equal("Retour", home.Received[^1]);
        Assert.Equal("Retour", second.Received[^1]);
        Assert.Equal(TestGame.Stub, SaveManager.PlayerSettings.langID);
    }

    [Theory]
    [InlineData(99, null)]
    [InlineData(39, null)]
    [InlineData(TestGame.Stub, "<resources><string name=\"_BACK\">")]
    [InlineData(TestGame.Stub, "")]
    public void An_unknown_id_or_a_bad_file_shows_English_logs_it_and_keeps_every_id(int saved, string? stubFile)
    {
        using var game = new TestGame(saved, stubFile);
        Assert.Equal("Back", game.Get<Home>().Received[^1]);
        Assert.Equal(41, game.Language.language.Count);
        Assert.NotEmpty(game.Log);
        Assert.True(game.Language.HasLanguage(Language.English));
    }

    /// <summary>
    /// Each game joins the language event that every game of the process shares; a run that has ended must leave it,
    /// or a process that starts many runs (the monkey, the tests) keeps every earlier game with its screens alive.
    /// </summary>
    [Fact]
    public void A_finished_run_is_let_go_by_the_shared_language_event()
    {
        var first = FinishedRun();
        using var second = new TestGame();
        second.Language.SetLangugae(TestGame.Stub);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive);
        Assert.Equal("Retour", second.Get<Home>().Received[^1]);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference FinishedRun()
    {
        using var game = new TestGame();
        return new WeakReference(game.Run.Game);
    }
}
