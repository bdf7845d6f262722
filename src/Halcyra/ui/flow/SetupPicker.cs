using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// A picker of the game setup: a short list of values, one of which is written into the setup, after which the
/// picker returns to the setup that opened it. The close icon and the back key return without a choice.
/// </summary>
public abstract class SetupPicker : MenuScreen
{
    protected override int TileColumns => 2;

    /// <summary>The entries: their captions and the value each passes.</summary>
    protected abstract IEnumerable<(string Caption, int Value)> Choices(LanguageData text);

    /// <summary>Writes the chosen value.</summary>
    protected abstract void Choose(int value);

    /// <summary>Whether the picker reloads the setup row when shown, so a choice stores the row as it stands.</summary>
    protected virtual bool ReadsSetupRow => true;

    protected sealed override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Choices(text).Select(c => new MenuEntry(c.Caption, () => { Choose(c.Value); ReturnToSetup(); }));

    protected internal override void OnShow()
    {
        if (ReadsSetupRow)
            Handler.getSandboxInformation();
    }

    protected override void Fill(Page page)
    {
        base.Fill(page);
        // The close icon leaves the sound playing; only the back key stops it.
        page.BackButton.Clicked = ReturnToSetup;
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        ReturnToSetup();
    }

    /// <summary>Back to the setup screen; only the single-player setup opens these pickers so far.</summary>
    protected void ReturnToSetup() => Open<showGameStartNewSinglePlayer>();
}

/// <summary>A picker whose choice is one sandbox setting, stored with the setup row.</summary>
public abstract class SandboxPicker(int setting) : SetupPicker
{
    protected override void Choose(int value) => SetupChoices.ChooseSetting(setting, value);
}
