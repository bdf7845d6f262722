using Halcyra.Engine;
using Halcyra.Localisation;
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

    protected internal override void Back() => ReturnToSetup();

    /// <summary>Back to the setup screen; only the single-player setup opens these pickers so far.</summary>
    protected void ReturnToSetup() => Open<showGameStartNewSinglePlayer>();
}

/// <summary>A picker whose choice is one sandbox setting, stored with the setup row.</summary>
public abstract class SandboxPicker(int setting) : SetupPicker
{
    protected override void Choose(int value) => SetupChoices.ChooseSetting(setting, value);
}

public sealed class menuSelectDifficulty : SetupPicker
{
    protected override bool ReadsSetupRow => false;
    protected override int TileColumns => 4;
    protected override string Title(LanguageData text) => text._choose_difficulty;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
    [
        (text._difficulty_easy, 1), (text._difficulty_normal, 2), (text._difficulty_hard, 3), (text._difficulty_very_hard, 4),
        (text._difficulty_impossible, 5), (text._GAMEDETX725, 6), (text._sandbox_3, 7), (text._new_update26, 8),
    ];

    protected override void Refresh(LanguageData text)
    {
        Handler.getAccountInformation();
        base.Refresh(text);
    }

    protected override void Choose(int value) => Handler.selectedDifficultyDone = value;
}

public sealed class menuSelectAIAggressiveness() : SandboxPicker(SandboxSetting.Aggressiveness)
{
    protected override string Title(LanguageData text) => text._sandbox_7;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
    [
        (text._sandbox_8, 1), (text._sandbox_9, 2), (text._sandbox_10, 3),
        (text._sandbox_11, 4), (text._sandbox_12, 5), (text._sandbox_13, 6),
    ];
}

public sealed class menuSelectUnlimitedMoney() : SandboxPicker(SandboxSetting.UnlimitedMoney)
{
    protected override string Title(LanguageData text) => text._money_unlimited_1;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
        [(text._none, 0), (text._money_unlimited_2, 1), (text._money_unlimited_3, 2)];
}

public sealed class menuSelectRemoveWMD() : SandboxPicker(SandboxSetting.WeaponsOfMassDestruction)
{
    protected override string Title(LanguageData text) => text._GAMEUPDATE1212;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
    [
        (text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1214, 1),
        (text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1215, SandboxSetting.Removed),
    ];
}

public sealed class menuSelectRemoveUnitedNations() : SandboxPicker(SandboxSetting.UnitedNations)
{
    protected override string Title(LanguageData text) => text._GAMEUPDATE1216 + " " + text._united_nations_1;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
    [
        (text._united_nations_1 + " - " + text._GAMEUPDATE1217, 1),
        (text._united_nations_1 + " - " + text._GAMEUPDATE1218, SandboxSetting.Removed),
    ];
}
