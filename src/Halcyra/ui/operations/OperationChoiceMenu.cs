using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;

namespace Halcyra.UI.Operations;

/// <summary>
/// The menu of the operations an operation screen sends: the spy missions and the kinds of resolution. A choice
/// the player can pay for is kept and leads back to the screen; one the player cannot pay for is refused with a
/// message. With help before every choice the help comes first, and its select button leads back unpriced:
/// sending checks the money.
/// </summary>
public abstract class OperationChoiceMenu<THub> : MenuScreen, IOptionHelpOpener where THub : Screen
{
    /// <summary>The message that the money does not reach.</summary>
    const int TooExpensive = 6;

    protected override bool InGame => true;

    /// <summary>The operations' own screen in the help dialog.</summary>
    protected abstract int HelpScreen { get; }

    /// <summary>Where the refusal's message box returns.</summary>
    protected abstract int MessageReturn { get; }

    /// <summary>Keeps the choice for the operation screen.</summary>
    protected abstract void Keep(int option);

    protected abstract bool Affordable(int option);

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    public void select(int option)
    {
        if (SaveManager.PlayerSettings.gameHelp && Scene.Find("popOptionInformation") is not null)
        {
            openOptionInformation(option);
            return;
        }
        Keep(option);
        if (Affordable(option))
        {
            Open<THub>();
            return;
        }
        popErrorShow.Raise(TooExpensive, MessageReturn);
        Open<popErrorShow>();
    }

    /// <summary>Shows the help for the option first when the player asked for help before every choice.</summary>
    public void openOptionInformation(int optionCheck)
    {
        SoundManager.StopSound();
        if (!GameScreens.OpenHelpFirst(Scene, HelpScreen, optionCheck))
            select(optionCheck);
    }

    public void carryOutOption(int option) => Open<THub>();

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<THub>();
    }

    protected internal override void Back() => goBackToScreen();
}
