using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;
using Outcome = Halcyra.UI.Framework.Outcome;

namespace Halcyra.UI.Game;

/// <summary>
/// The outcome of the diplomatic action just performed, as a report: the animation of the action and its outcome,
/// the relation the two countries now have as its headline, the sentence of the news, and both countries with
/// their relation. From here the player acts again toward the same country, goes back to the list, or opens the
/// in-game menu.
/// </summary>
public sealed class showGameDiplomacyResults : ReportScreen
{
    /// <summary>Set by the action: the result asks for one more refresh on the next frame.</summary>
    public static bool newAction;

    private readonly GifPlayer gifPlayer = new();
    private Button? goBackDiplomacy, imageViewTop;

    /// <summary>The scene's animations; the player shows none when the list has no match.</summary>
    public GifDataContainer gifDataContainer => AnimationSheets.Shared;

    /// <summary>The animation name chosen at the last showing.</summary>
    public string AnimationName { get; private set; } = "";

    private static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>The other country of the result; a lost country revived is named by itself, not by its owner code.</summary>
    private static int Other => K.relationsSelected == ReviveLostCountry && K.RPlayerIDY > Relation.OwnedBase
        ? K.RPlayerIDY - Relation.OwnedBase : K.RPlayerIDY;

    /// <summary>Whether the result names another country, toward which the player may act again.</summary>
    private static bool ActsAgain => K.RPlayerIDY > 0 && K.RPlayerIDY != K.X.PlayerID;

    protected override string Title(LanguageData text) => Map.CountryText(text, K.X.PlayerID) + " - " + text._relations;

    protected override Widget Illustration() => gifPlayer;

    protected override Outcome Result(LanguageData text)
    {
        var k = K;
        k.getPlayingCountryData();
        var (x, y) = (k.RPlayerIDX, k.RPlayerIDY);
        var story = Halcyra.News.News.Tidy(Halcyra.News.News.RelationsNewsText1(text, k.relationsSelected, Map.CountryText(text, x), Map.CountryText(text, y))
            + " " + Halcyra.News.News.RelationsNewsText2(text, k.relationsSelected, k.opCeaseFireData,
                k.opThreatenData, k.sendingMoneyAmount, 0, 0, 0, 0, 0));
        var relation = Map.RelationBetween(x, Other);
        return new Outcome(text._relations_now + ": " + Diplomacy.DiplomacyLevelText(text, relation), story,
            relation >= Relation.HostileWorst, GameScreens.RelationColour(relation));
    }

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 120), new(text._leader_countryname, 3), new(text._relations, 3)];

    /// <summary>Both countries, each with its relation toward the other.</summary>
    protected override IEnumerable<object[]> Rows(LanguageData text)
    {
        var (x, y) = (K.RPlayerIDX, Other);
        foreach (var (country, toward) in new[] { (x, y), (y, x) })
        {
            if (!CountryTable.IsCountry(country))
                continue;
            var relation = Map.RelationBetween(country, toward);
            yield return [GameScreens.Portrait(country), T(Map.CountryText(text, country)),
                new Badge(T(Diplomacy.DiplomacyLevelText(text, relation)), GameScreens.RelationColour(relation))];
        }
    }

    protected override void Actions(Page page)
    {
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
        goBackDiplomacy = page.Action(new Button("", loadDiplomacyScreen, ButtonKind.Plain, new Glyph(Symbol.Back, 40, Engine.Theme.Accent)) { Name = "goBackDiplomacy" });
    }

    protected override string CloseName => "ShowCountry";

    /// <summary>The way on: another action toward the same country, or the list when the result names none.</summary>
    protected override string CloseCaption(LanguageData text) =>
        ActsAgain ? Functions.FillIn(text._diplomacy_act_again, Map.CountryText(text, K.RPlayerIDY)) : text._relations;

    public override void clickClose()
    {
        if (ActsAgain)
            loadDiplomacyOptions();
        else
            loadDiplomacyScreen();
    }

    /// <summary>
    /// The media of an action and its outcome. A peace broker speaks with the cease fire's media, by its own
    /// outcome, so a failed one plays the refusal's.
    /// </summary>
    public static (string Sound, string Animation) Media(int relationsSelected, int opCeaseFireData, int opThreatenData)
    {
        var code = relationsSelected == PressForCeaseFire ? CeaseFire : relationsSelected;
        return (Sound.GetRelationsSoundByOP(Sound.GetDiplomacySound(code, opCeaseFireData, opThreatenData)),
            Animations.GetDiplomacyOP_Large(code, opCeaseFireData, opThreatenData));
    }

    protected internal override void OnShow()
    {
        var k = K;
        var (sound, animation) = Media(k.relationsSelected, k.opCeaseFireData, k.opThreatenData);
        SoundManager.PlaySoundThread(sound, true);
        AnimationName = animation;
        gifPlayer.gifData = gifDataContainer.Find(animation);
        gifPlayer.Show(Ui);
        k.showScreenNumber = 41;
    }

    protected internal override void OnHide() => gifPlayer.Hide();

    protected internal override void OnFrame()
    {
        if (!newAction)
            return;
        newAction = false;
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        // Going back to the list is the primary action already when there is no country to act toward.
        goBackDiplomacy!.Visible = ActsAgain;
        goBackDiplomacy.Text = T(text._relations);
        goBackDiplomacy.SpokenLabel = T(Functions.FillIn(text._back_to, text._relations));
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
    }

    /// <summary>Clears what an action leaves for its result, and returns to the diplomacy list on the next frame.</summary>
    private static void Reset(bool full, bool list)
    {
        var k = KZ_Handler.Instance;
        SoundManager.StopSound();
        k.selectedOption = k.sendAidLevel = k.relationsSelected = 0;
        k.opRelationsImprove = k.opCeaseFireData = k.opThreatenData = k.sendingMoneyAmount = 0;
        if (full || list)
            k.RPlayerIDX = k.RPlayerIDY = k.DCountryID = 0;
        if (full)
            k.selectedRegionDone = k.diplomacyTypeShow = k.diplomacyCountryID = 0;
    }

    /// <summary>A new action toward the same country.</summary>
    public void loadDiplomacyOptions()
    {
        var target = KZ_Handler.Instance.RPlayerIDY;
        Reset(full: false, list: false);
        Get<showGameDiplomacy>().activateUpdate = true;
        KZ_Handler.Instance.DCountryID = target;
        Open<menuSelectDiplomacyAction>();
    }

    /// <summary>Back to the player's own list of all countries.</summary>
    public void loadDiplomacyScreen()
    {
        Reset(full: false, list: true);
        Get<showGameDiplomacy>().activateUpdate = true;
        DiplomacyList.openOwn();
        Open<showGameDiplomacy>();
    }

    public void showGameMenu()
    {
        Reset(full: true, list: true);
        Get<showGameDiplomacy>().activateUpdate = true;
        Open<menuSelectMain>();
    }

    /// <summary>The back key opens the in-game menu and keeps the result readable.</summary>
    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }
}
