using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.UI.Game;

/// <summary>
/// The outcome of the diplomatic action just performed: both countries, the sentence of the news, and the
/// animation and sound of the action and its outcome. From here the player acts again toward the same country,
/// goes back to the list, or opens the in-game menu.
/// </summary>
public sealed class showGameDiplomacyResults : PageScreen
{
    /// <summary>Set by the action: the result asks for one more refresh on the next frame.</summary>
    public static bool newAction;

    private readonly GifPlayer gifPlayer = new();
    private Label? contactText, txt_senderID, txt_targetID;
    private Row? img_senderID, img_targetID;
    private Button? ShowCountry, goBackDiplomacy, imageViewTop;
    private int shownTarget = -1, shownSender = -1;

    /// <summary>The scene's animations; the player shows none when the list has no match.</summary>
    public GifDataContainer gifDataContainer => AnimationSheets.Shared;

    /// <summary>The animation name chosen at the last showing.</summary>
    public string AnimationName { get; private set; } = "";

    protected override bool InGame => true;

    /// <summary>The result is heard first, then the page it stands on.</summary>
    protected override string SpokenTitle =>
        Said.Sentences(contactText?.Text ?? "", Page.Title.Text);

    protected override void Fill(Page page)
    {
        img_senderID = new Row();
        img_targetID = new Row();
        txt_senderID = new Label("", TextStyle.Strong, TextAlign.Center);
        txt_targetID = new Label("", TextStyle.Strong, TextAlign.Center);
        var sender = new Column(img_senderID, txt_senderID) { Across = Place.Center, Grow = 1 };
        var target = new Column(img_targetID, txt_targetID) { Across = Place.Center, Grow = 1 };
        var countries = new Row(sender, new Glyph(Symbol.Forward, 56, Engine.Theme.Accent), target)
        { Across = Place.Center, Gap = Engine.Theme.WideGap };
        contactText = new Label("") { Name = "contactText" };
        var story = new Column(countries, contactText) { Grow = 1, Gap = Engine.Theme.WideGap };
        story.AsCard(Engine.Theme.Margin - 12);
        var scene = new Stack(gifPlayer) { FixedWidth = GifPlayer.Side, FixedHeight = GifPlayer.Side * 3 / 4 };
        scene.AsCard(Engine.Theme.Margin - 16);
        page.Body.Add(new Row(scene, story) { Gap = Engine.Theme.WideGap + 8, Across = Place.Start });
        page.Body.Add(new Spacer());
        // The primary action ends the row, as on every other screen.
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
        goBackDiplomacy = page.Action(new Button("", loadDiplomacyScreen, ButtonKind.Plain, new Glyph(Symbol.Back, 40, Engine.Theme.Accent)) { Name = "goBackDiplomacy" });
        ShowCountry = page.Action(new Button("", loadDiplomacyOptions, ButtonKind.Primary) { Name = "ShowCountry", MinWidth = 360 });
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
        var k = KZ_Handler.Instance;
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
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var (x, y) = (k.RPlayerIDX, k.RPlayerIDY);
        Page.Title.Text = T(Map.CountryText(text, k.X.PlayerID) + " - " + text._relations);
        contactText!.Text = T(Halcyra.News.News.Tidy(Halcyra.News.News.RelationsNewsText1(text, k.relationsSelected, Map.CountryText(text, x), Map.CountryText(text, y))
            + " " + Halcyra.News.News.RelationsNewsText2(text, k.relationsSelected, k.opCeaseFireData,
                k.opThreatenData, k.sendingMoneyAmount, 0, 0, 0, 0, 0)));
        var other = k.relationsSelected == ReviveLostCountry && y > Relation.OwnedBase ? y - Relation.OwnedBase : y;
        SetCountry(img_senderID!, txt_senderID!, x, ref shownSender, text);
        SetCountry(img_targetID!, txt_targetID!, other, ref shownTarget, text);
        ShowCountry!.Visible = y > 0 && y != k.X.PlayerID;
        ShowCountry.Text = T(Map.CountryText(text, y));
        ShowCountry.SpokenLabel = T(Map.CountryText(text, y) + " " + text._relations + " " + text._select);
        goBackDiplomacy!.Text = T(text._relations);
        goBackDiplomacy.SpokenLabel = T(Functions.FillIn(text._back_to, text._relations));
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
    }

    private static void SetCountry(Row picture, Label name, int country, ref int shown, LanguageData text)
    {
        name.Text = T(Map.CountryText(text, country));
        if (shown == country)
            return;
        shown = country;
        picture.Clear();
        picture.Add(GameScreens.Portrait(country, 200, 150));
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
