using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>
/// The United Nations: the player composes a request (the kind of resolution, its target and a bribe pool) and
/// sends it to the vote. While a resolution waits for its first vote, the list of resolutions comes first.
/// </summary>
public sealed class showGameUnitedNations : OperationHub
{
    /// <summary>The screen as the message box's return target, and its screen number.</summary>
    const int ReturnHere = 5, ScreenNumber = 5;

    /// <summary>The United Nations' entry sound.</summary>
    const int EnterSound = 4;

    private PickTile? type, bribe;
    private Button? send, list;
    private bool started;

    protected override void Fill(Page page)
    {
        type = new PickTile("SelectRequest", showSelectUNActionMenu);
        bribe = new PickTile("SelectBribe", showSelectBribePoolMenu);
        Choices(page, type, Target, bribe);
        list = page.Action(new Button("", showUnitedNationsList) { Name = "ResolutionList", MinWidth = 420 });
        send = page.Action(new Button("", sendUNRequest, ButtonKind.Primary) { Name = "SendRequest", MinWidth = 540 });
    }

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        if (Handler.db.checkUNResolutionsIfVote() >= 1)
        {
            SoundManager.StopSound();
            Open<showGameUnitedNationsList>();
            return;
        }
        OperationTarget.Enter(OperationTarget.UnitedNations);
        if (!started)
        {
            started = true;
            Handler.selectedBribePool = Handler.selectedBribePoolPerCiv = Handler.selectedUNType = Handler.targetCountry = Handler.sendMoneyAid = 0;
            SoundManager.PlaySoundThread(Sound.getUNSoundByOP(EnterSound), true);
        }
        Handler.showScreenNumber = ScreenNumber;
        Handler.selectScreenForCountryID = CountryPicker.ResolutionTarget;
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getPlayingCountryData();
        Page.Title.Text = T(text._united_nations_1);
        ShowCommit(text._united_nations_33);
        var chosen = k.selectedUNType;
        type!.Show(T(text._united_nations_34), T(Rules.UnitedNations.requestTypeText1(text, chosen)), Pictures.Icon(Rules.UnitedNations.requestTypeImage(chosen), PictureSize));
        bribe!.Show(T(text._united_nations_32), T(PoolText(text)), Pictures.Icon("Sprites/drawable-xxxhdpi/moneyicon", PictureSize));
        bribe.Visible = chosen != Resolution.Freedom;
        var code = k.targetCountry;
        var country = TargetCountry();
        // A code that names no country leaves the tile as it was.
        if (code < 1 || CountryTable.IsCountry(country))
            ShowTarget(text, country);
        send!.Text = T(text._united_nations_31);
        list!.Text = T(text._united_nations_60);
        k.getPlayerRelationDataX(k.X.PlayerID);
    }

    /// <summary>The country the request names: an owned country's code names the country owned.</summary>
    private static int TargetCountry()
    {
        var code = Handler.targetCountry;
        return code is > Relation.OwnedBase and <= Relation.OwnedBase + Map.TotalCountries ? Map.ReverseOwnership(code) : code;
    }

    /// <summary>The bribe pool chosen, or that none was.</summary>
    private static string PoolText(LanguageData text) => Handler.selectedBribePool switch
    {
        UNRequest.PoolNone => text._none,
        // The caption names the tile already; before a choice its value says that none was made.
        UNRequest.NoPool => text._bribe_pool_not_chosen,
        var amount => Functions.FillIn(text._united_nations_29, Functions.getFormatedMillions(amount)),
    };

    public void showSelectUNActionMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectUNAction>();
    }

    public void showSelectBribePoolMenu()
    {
        SoundManager.StopSound();
        Handler.addBribe = 0;
        Open<menuUnitedNationsBribePool>();
    }

    public void showUnitedNationsList()
    {
        SoundManager.StopSound();
        Open<showGameUnitedNationsList>();
    }

    /// <summary>
    /// Sends the request once the player has answered yes to its kind, pool and price; a request the checks refuse
    /// goes to the message box at once, unasked.
    /// </summary>
    public void sendUNRequest()
    {
        var refusal = UNRequest.Refusal();
        if (refusal != UNRequest.ToVote)
        {
            popErrorShow.Raise(refusal, ReturnHere);
            Open<popErrorShow>();
            return;
        }
        var text = Language.getLanguageText();
        var k = Handler;
        var pool = k.selectedUNType == Resolution.Freedom ? "" : text._united_nations_32 + ": " + PoolText(text) + "\n";
        // The target shows under the title by flag and name; the price is a label before its value, as the pool is.
        var target = TargetCountry();
        popConfirmAction.Ask(Scene, text._united_nations_31 + ": " + Rules.UnitedNations.requestTypeText1(text, k.selectedUNType),
            pool + text._GAMEDETX49 + ": " + Functions.getFormatedMillions(UNRequest.Price()), SendAsked,
            CountryTable.IsCountry(target) ? target : 0);
    }

    private void SendAsked()
    {
        var next = UNRequest.sendUNRequest();
        if (next == UNRequest.ToVote)
        {
            SoundManager.StopSound();
            Open<showGameUnitedNationsVotes>();
            return;
        }
        popErrorShow.Raise(next, ReturnHere);
        Open<popErrorShow>();
    }
}
