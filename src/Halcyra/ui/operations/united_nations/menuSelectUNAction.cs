/*
 * Offers the kinds of resolution as priced tiles and stores the chosen kind in the shared Handler,
 * where the United Nations screen reads it for its request. Showing the menu wipes the earlier
 * kind, so leaving without a choice leaves the request with none.
 */
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>The ten kinds of resolution the player may propose, each for the fee; one the player cannot pay is refused.</summary>
public sealed class menuSelectUNAction : OperationChoiceMenu<showGameUnitedNations>
{
    protected override int HelpScreen => 2;

    /// <summary>This menu.</summary>
    protected override int MessageReturn => 3;

    protected override int TileColumns => 2;

    protected override string Title(LanguageData text) => text._united_nations_34;

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        Handler.selectedOption = 0;
        Handler.selectedUNType = 0;
        Handler.getPlayingCountryData();
    }

    /// <summary>
    /// Range takes a start and a count, not an end: the last kind listed is Freedom only while
    /// RestrictArms is 1.
    /// </summary>
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(Resolution.RestrictArms, Resolution.Freedom).Select(type => new MenuEntry(
            Rules.UnitedNations.requestTypeText1(text, type) + "\r\n" + Functions.getFormatedMillions(UNRequest.Fee),
            () => select(type), Pictures.Icon(Rules.UnitedNations.requestTypeImage(type), 72), Name: "type" + type));

    protected override void Keep(int option) => Handler.selectedUNType = option;

    /// <summary>
    /// Money equal to the fee is enough.
    /// </summary>
    protected override bool Affordable(int option) => Handler.X.Money >= UNRequest.Fee;
}
