using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>The notice that a newer game is out: yes opens its store page and stays, no goes to the title screen.</summary>
public sealed class popUpdateGame : YesNoDialog
{
    /// <summary>The store page of this game among the maker's games.</summary>
    private const int ThisGame = 1;

    // The notice asks in a sentence that names the version the service reports, in the language's own digits.
    protected override (string Title, string Message) Question(LanguageData text) =>
        (text._update_title, Functions.FillIn(text._update_question, LanguageFacts.Shown.Figures.Shown(Handler.gameVersion ?? "")));
    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    // The notice comes up on the way online, over the online start, whoever opened it.
    protected internal override Framework.Screen? Behind(Framework.Screen? opener) => Get<showGameStartMultiPlayerOnlineScreen>();

    public override void clickYes() => Functions.OpenAddress(GameSettings.Current.storeAddresses[ThisGame - 1]);

    public override void clickNo() => OpenTitle();

    protected internal override void Back()
    {
        Media.SoundManager.StopSound();
        OpenTitle();
    }
}
