/*
 * Lists the rates per million civilians and hands the picked one to UNRequest, whose answer
 * decides the next screen. The vote opens when the answer is ToVote; otherwise the player returns
 * to the United Nations screen, as on going back.
 */
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>How much each voting country receives per million of its civilians from the pool just chosen.</summary>
public sealed class menuUnitedNationsBribeCiv : MenuScreen
{
    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._united_nations_47;

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    /// <summary>
    /// The choice passed on is the rate's one-based place in Rates, not its amount: the first rate
    /// sends 1, the third 3.
    /// </summary>
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        UNRequest.Rates.Select((rate, i) => new MenuEntry(
            "$" + rate + " " + text._united_nations_28, () => selectUNBribeCiv(i + 1), Name: "rate" + rate));

    public void selectUNBribeCiv(int selectedBribeCiv)
    {
        if (UNRequest.selectUNBribeCiv(selectedBribeCiv) == UNRequest.ToVote)
            Open<showGameUnitedNationsVotes>();
        else
            Open<showGameUnitedNations>();
    }

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<showGameUnitedNations>();
    }

    protected internal override void Back() => goBackToScreen();
}
