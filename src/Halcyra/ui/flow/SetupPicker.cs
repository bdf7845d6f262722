using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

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

    /// <summary>What a value means, told under its caption; none by default.</summary>
    protected virtual string? Detail(LanguageData text, int value) => null;

    /// <summary>
    /// The value the setup holds now, for a picker laid out as a choice: its row is marked and the card names it.
    /// Null for a picker shown as a plain menu.
    /// </summary>
    protected virtual int? InForce => null;

    protected sealed override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Choices(text).Select(c => new MenuEntry(c.Caption, () => { Choose(c.Value); AfterChoice(); }, Detail: Detail(text, c.Value),
            Current: c.Value == InForce));

    protected override ChoicePrompt? Prompt(LanguageData text) => InForce is not { } value ? null
        : new(Current: Choices(text).Where(c => c.Value == value).Select(c => Now(text, c.Caption)).FirstOrDefault() ?? "");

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

    /// <summary>The setup screens a picker returns to.</summary>
    protected const string SinglePlayerSetup = nameof(showGameStartNewSinglePlayer), HotSeatSetup = "showGameStartNewMultiplayer",
        OnlineWorldCreation = "showGameMultiplayerOnlineCreateWorld", WorldsList = "showGameMultiplayerOnlineWorldsLobby";

    /// <summary>The setup the picker returns to for the game type, or null when it stays shown.</summary>
    protected virtual string? ReturnTarget(int gameType) => SinglePlayerSetup;

    /// <summary>What follows a choice: by rule the return to the setup.</summary>
    protected virtual void AfterChoice() => ReturnToSetup();

    protected void ReturnToSetup()
    {
        if (ReturnTarget(Handler.typeOfGamePlaying) is { } name)
            OpenScreenNamed(name);
    }
}

/// <summary>A picker whose choice is one sandbox setting, stored with the setup row.</summary>
public abstract class SandboxPicker(int setting) : SetupPicker
{
    protected override void Choose(int value) => SetupChoices.ChooseSetting(setting, value);

    /// <summary>The setting as the setup row holds it.</summary>
    protected int Setting => Handler.custom[setting];
}

/// <summary>A sandbox picker that the online world creation also opens; a hot-seat setup has no such row.</summary>
public abstract class SharedSandboxPicker(int setting) : SandboxPicker(setting)
{
    protected override string? ReturnTarget(int gameType) => gameType switch
    {
        GameType.SinglePlayer => SinglePlayerSetup,
        GameType.Online => OnlineWorldCreation,
        _ => null,
    };
}
