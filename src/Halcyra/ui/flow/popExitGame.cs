using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>Asks whether to leave the game. Nothing is saved here: the title screen saved when it was shown.</summary>
public sealed class popExitGame : YesNoDialog
{
    protected override (string Title, string Message) Question(LanguageData text) => (text._MULTIPL92, text._MULTIPL91);
    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    public override void clickYes() => Scene.Leave();

    /// <summary>Back to the title, whose showing counts again; the title's sound plays on.</summary>
    public override void clickNo() => Open<showGameStartScreen>();

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<showGameStartScreen>();
    }
}
