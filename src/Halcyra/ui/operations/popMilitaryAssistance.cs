using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// Gives part of the armed forces to the country whose diplomacy is open: an amount per unit kind, all moved at
/// once and for good. A kind asked for beyond the holdings is told in the message box, which comes back here; an
/// entry that is no amount is named on the dialog itself and keeps what the player typed.
/// </summary>
public sealed class popMilitaryAssistance : Screen
{
    /// <summary>The relations sound of a gift of forces.</summary>
    const int SendSound = 14;

    /// <summary>The message box's return target that brings the dialog back.</summary>
    const int ReturnHere = 20;

    /// <summary>The unit kinds in the order of the gift, with the item naming each and the holdings it shows.</summary>
    static readonly (string Field, Func<LanguageData, string> Name)[] Kinds =
    [
        ("militaryTypeAPC", t => t._GAMEDETX576),
        ("militaryTypeTanks", t => t._GAMEDETX659),
        ("militaryTypeArtillery", t => t._GAMEDETX57),
        ("militaryTypeAntiAir", t => t._GAMEDETX56),
        ("militaryTypeHelicopters", t => t._GAMEDETX59),
        ("militaryTypeJets", t => t._GAMEDETX58),
        ("militaryTypeShips", t => t._GAMEDETX60),
        ("militaryTypeSubmarines", t => t._GAMEDETX61),
    ];

    public bool activateUpdate, forcesSent, forcesSentShowText;

    /// <summary>The kind whose entry is no amount, named on the dialog until the next send; -1 for none.</summary>
    private int badEntry = -1;

    private DialogBox? box;
    private readonly TextInput[] inputs = new TextInput[Kinds.Length];
    private readonly Label[] holdings = new Label[Kinds.Length];
    private Label? sentCaption, entryProblem;
    private Button? clickClose, clickSend;

    protected override string SpokenTitle => box?.Title.Text ?? "";

    protected override Widget Build()
    {
        box = new DialogBox();
        box.Message.Visible = false;
        var grid = new Grid(2) { Gap = Engine.Theme.WideGap };
        for (var i = 0; i < Kinds.Length; i++)
        {
            holdings[i] = new Label("") { Grow = 1 };
            inputs[i] = new TextInput { Name = Kinds[i].Field, MaxLength = 10, Submitted = SubmitData, FixedWidth = 200 };
            grid.Add(new Row(holdings[i], inputs[i]) { Gap = Engine.Theme.Gap, Across = Place.Center });
        }
        entryProblem = new Label("", TextStyle.Strong with { Colour = Engine.Theme.Bad }) { Name = "entryProblem", Visible = false };
        sentCaption = new Label("", TextStyle.Strong with { Colour = Engine.Theme.Good })
        {
            Name = "popupTitleText_military_assistance_sent",
            Visible = false,
        };
        box.Fields.AddRange([grid, entryProblem, sentCaption]);
        clickClose = box.Answer(new Button("", goBackButton) { Name = "clickClose", MinWidth = 260 });
        clickSend = box.Answer(new Button("", SubmitData, ButtonKind.Primary) { Name = "clickSend", MinWidth = 260 });
        return box;
    }

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        forcesSentShowText = activateUpdate = forcesSent = false;
        badEntry = -1;
        ClearInputs();
        Ui.SetFocus(inputs[0], spoken: false);
    }

    private void ClearInputs()
    {
        foreach (var input in inputs)
            input.Text = "0";
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getPlayingCountryData();
        box!.Title.Text = T(Functions.FillIn(text._military_aid_to, Map.CountryText(text, k.DCountryID)));
        clickClose!.Text = T(text._close);
        clickClose.SpokenLabel = T(text._BACK);
        clickSend!.Text = T(text._send);
        for (var i = 0; i < Kinds.Length; i++)
        {
            var name = Kinds[i].Name(text);
            holdings[i].Text = T(name + ": " + Functions.getFormatedAmount(UnitGift.Kinds[i].Held(k.X)));
            inputs[i].Hint = T(text._GAMEUPDATE1265 + " " + name);
        }
        sentCaption!.Visible = forcesSentShowText;
        sentCaption.Text = T(text._GAMEUPDATE1270);
        // An entry that is no amount: the kind's name with the amounts it takes, from none to all held.
        entryProblem!.Visible = badEntry >= 0;
        if (badEntry >= 0)
            entryProblem.Text = T(text._GAMEUPDATE1265 + " " + Kinds[badEntry].Name(text) + ": 0 - "
                + Functions.getFormatedAmount(UnitGift.Kinds[badEntry].Held(k.X)));
    }

    /// <summary>The send button: the gift of every amount entered, or the reason it cannot go.</summary>
    public void SubmitData()
    {
        var entries = inputs.Select(i => i.Text).ToArray();
        var result = UnitGift.Send(entries, Handler.DCountryID);
        badEntry = result == UnitGift.BadAmount ? Array.FindIndex(entries, e => !UnitGift.IsAmount(e, out _)) : -1;
        switch (result)
        {
            case UnitGift.Sent:
                activateUpdate = forcesSent = true;
                ClearInputs();
                break;
            case UnitGift.NothingToSend:
                break;
            case UnitGift.BadAmount:
                ReloadOnce = true;
                language.updateScreenLanguage();
                break;
            default:
                popErrorShow.Raise(result, ReturnHere);
                Open<popErrorShow>();
                break;
        }
    }

    /// <summary>The close button and Escape: back to the diplomacy list.</summary>
    public void goBackButton()
    {
        SoundManager.StopSound();
        Open<showGameDiplomacy>();
    }

    protected internal override void Back() => goBackButton();

    protected internal override void OnFrame()
    {
        if (activateUpdate)
        {
            activateUpdate = false;
            forcesSentShowText = true;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        if (forcesSent)
        {
            forcesSent = false;
            SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(SendSound), true);
        }
    }
}
