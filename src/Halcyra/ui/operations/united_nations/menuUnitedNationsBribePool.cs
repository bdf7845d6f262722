/*
 * Lets the player pick a bribe pool, none or all the money, and passes the choice to UNRequest,
 * whose answer picks the next screen: rates, vote, request or message box. Two screens lead here,
 * and each sets Handler.addBribe first: 0 for the player's own request, 1 for a target's
 * counter-bribe.
 */
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>How much money to put behind a resolution, or against it as its target.</summary>
public sealed class menuUnitedNationsBribePool : MenuScreen
{
    protected override bool InGame => true;

    /// <summary>The pool menu as the message box's return target.</summary>
    const int ReturnHere = 2;

    protected override string Title(LanguageData text) => text._united_nations_32;

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        Handler.getPlayingCountryData();
    }

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        yield return new MenuEntry(text._none, () => selectUNBribePool(UNRequest.PoolNone), Name: "pool1");
        // The amount itself is the choice, not its place in the list, so no pool may equal
        // PoolNone or AllTheMoney, or the two choices could not be told apart.
        foreach (var amount in UNRequest.Pools)
            yield return new MenuEntry(Functions.FillIn(text._united_nations_29, Functions.getFormatedMillions(amount)),
                () => selectUNBribePool(amount), Name: "pool" + amount);
        yield return new MenuEntry(text._united_nations_36, () => selectUNBribePool(UNRequest.AllTheMoney), Name: "poolAll");
    }

    public void selectUNBribePool(int selectedBribePool)
    {
        switch (UNRequest.selectUNBribePool(selectedBribePool))
        {
            case UNRequest.ToRates:
                Open<menuUnitedNationsBribeCiv>();
                break;
            case UNRequest.ToVote:
                Open<showGameUnitedNationsVotes>();
                break;
            case UNRequest.ToRequest:
                Open<showGameUnitedNations>();
                break;
            // Any other answer is a message number. It is raised before the box opens, with this
            // menu as the return target, so the player can choose again.
            case var message:
                popErrorShow.Raise(message, ReturnHere);
                Open<popErrorShow>();
                break;
        }
    }

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<showGameUnitedNations>();
    }

    protected internal override void Back() => goBackToScreen();
}
