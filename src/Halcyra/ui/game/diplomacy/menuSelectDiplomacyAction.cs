using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The diplomatic actions the player can take toward <see cref="KZ_Handler.DCountryID"/>, from the table of
/// actions: each entry with its price, shown by the relation, the wars of both sides and the player's means.
/// </summary>
public sealed class menuSelectDiplomacyAction : MenuScreen, IOptionHelpOpener
{
    protected override bool InGame => true;

    /// <summary>The help dialog's kind for this menu, and the message box's return target that reopens it.</summary>
    private const int HelpScreen = 4, ReturnToThisMenu = 1;

    private ActionMenuState state;
    private Row? portrait;

    /// <summary>The target is a zombie country.</summary>
    public static bool isZombie;

    protected override int TileColumns => 3;

    protected override void Fill(Page page)
    {
        portrait = new Row { Gap = Engine.Theme.WideGap, Across = Place.Center };
        page.Body.Add(portrait);
        base.Fill(page);
    }

    protected internal override void OnShow()
    {
        Flow.popErrorShow.Raise(0, 0);
        state = PlayerDiplomacy.load();
        isZombie = state.Zombie;
    }

    protected override string Title(LanguageData text) => isZombie
        ? Functions.FillIn(text._owned_by, text._new_update38)
        : Map.CountryText(text, KZ_Handler.Instance.DCountryID) + " - " + text._relations;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        var X = KZ_Handler.Instance.X;
        return DiplomacyActions.Offered(state, X).Select(a => new MenuEntry(a.Caption(text, X.Money),
            () => openOptionInformation(a.Code), ActionIcon(a.Code, text), Name: "action" + a.Code.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Final: DiplomacyActions.CannotBeUndone(a.Code)));
    }

    /// <summary>An action's picture: the one its help page shows.</summary>
    static Widget? ActionIcon(int code, LanguageData text) =>
        HelpCatalogue.Find(HelpScreen, code, text, "") is { } page ? Pictures.Icon(IconFolder + page.Icon, ActionIconSize) : null;

    const string IconFolder = "Sprites/drawable-xxxhdpi/";
    const float ActionIconSize = 80;

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        portrait!.Clear();
        portrait.Add(isZombie
            ? Picture.Of(PictureLibrary.Shared.Get("Sprites/drawable-xxxhdpi/leader_zombies"), 160, 120)
            : GameScreens.Portrait(KZ_Handler.Instance.DCountryID, 160, 120));
        // Where the relation stands, as the list showed it, so the player sees what the actions would change.
        if (!isZombie)
            portrait.Add(new Badge(T(Diplomacy.DiplomacyLevelText(text, state.Status)), GameScreens.RelationColour(state.Status)));
    }

    /// <summary>An entry: with the help setting on, the help dialog explains the option first.</summary>
    public void openOptionInformation(int optionCheck)
    {
        SoundManager.StopSound();
        if (!GameScreens.OpenHelpFirst(Scene, HelpScreen, optionCheck))
            selectedRelations(optionCheck);
    }

    /// <summary>
    /// The question asked before an action that cannot be taken back: the action, and under it what the action's
    /// caption adds to its name (the price or the amount given). The dialog shows the target by its flag and name.
    /// </summary>
    public static (string Title, string Detail) Confirmation(LanguageData text, int relationsSelected)
    {
        var action = DiplomacyActions.Of(relationsSelected)!;
        var (name, caption) = (action.Name(text), action.Caption(text, KZ_Handler.Instance.X.Money));
        var detail = caption.StartsWith(name, StringComparison.Ordinal) ? caption[name.Length..].Trim(' ', '-', '\r', '\n') : caption;
        return (name, detail);
    }

    /// <summary>
    /// Performs the action and opens what follows it: the results, a list view, the assistance dialog or the refusal.
    /// An action that cannot be taken back is asked about first, however it was chosen.
    /// </summary>
    public void selectedRelations(int relationsSelected)
    {
        if (DiplomacyActions.CannotBeUndone(relationsSelected))
        {
            var (title, detail) = Confirmation(Language.getLanguageText(), relationsSelected);
            popConfirmAction.Ask(Scene, title, detail, () => carryOut(relationsSelected), KZ_Handler.Instance.DCountryID);
            return;
        }
        carryOut(relationsSelected);
    }

    private void carryOut(int relationsSelected)
    {
        var result = PlayerDiplomacy.selectedRelations(relationsSelected);
        switch (result.End)
        {
            case ActionEnd.View:
                Get<showGameDiplomacy>().activateUpdate = true;
                Open<showGameDiplomacy>();
                break;
            case ActionEnd.MilitaryAssistance:
                GameScreens.Open(Scene, "popMilitaryAssistance");
                break;
            case ActionEnd.Message:
                Flow.popErrorShow.Raise(result.Message, ReturnToThisMenu);
                Open<Flow.popErrorShow>();
                break;
            default:
                showGameDiplomacyResults.newAction = true;
                Open<showGameDiplomacyResults>();
                break;
        }
    }

    public void carryOutOption(int option) => selectedRelations(option);

    /// <summary>Back to the list of relations, or to the map when the country was chosen there.</summary>
    public void goBackToScreen()
    {
        SoundManager.StopSound();
        if (Opener is showGameMainScreen)
            Open<showGameMainScreen>();
        else
            Open<showGameDiplomacy>();
    }

    protected internal override void Back() => goBackToScreen();
}
