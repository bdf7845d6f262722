using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>
/// Spends the international relations technology on one outside power below level 10, whose trade level rises
/// by one. Leaving without a choice keeps the technology for the next showing of the technology screen.
/// </summary>
public sealed class menuSelectImproveRelations : MenuScreen
{
    protected override bool InGame => true;

    /// <summary>The name of each power, by id.</summary>
    private static readonly Dictionary<int, Func<LanguageData, string>> Names = new()
    {
        [51] = t => t._GAMEDETX88,
        [52] = t => t._GAMEDETX99,
        [53] = t => t._GAMEDETX100,
        [54] = t => t._GAMEDETX101,
        [55] = t => t._GAMEDETX102B,
    };

    protected override int TileColumns => 3;

    protected internal override void OnShow() => KZ_Handler.Instance.getPlayingCountryData();

    protected override string Title(LanguageData text) => text._GAMEDETX149 + "?";

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        OutsidePowers.BelowTop(KZ_Handler.Instance.X).Select(p => new MenuEntry(
            Names[p.ID](text) + " - " + Economy.EconomyTradeLevelText(text, p.Level(KZ_Handler.Instance.X)),
            () => improveRelationsButton(p.ID), Pictures.Flag(p.ID, 96, 72),
            Name: "power" + p.ID.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void improveRelationsButton(int superpowerID)
    {
        SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(13), false);
        OutsidePowers.improve(superpowerID);
        Open<Technology.showGameTechnologyScreen>();
    }

    public void goBackToScreen() => Open<showGameMainScreen>();

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }
}
