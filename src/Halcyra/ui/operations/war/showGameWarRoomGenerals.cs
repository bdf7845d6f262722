using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Generals = Halcyra.Rules.Generals;
using Halcyra.Rules;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Operations;

/// <summary>
/// The 24 generals, each with the operation and the two unit kinds he strengthens. Appointing one costs nothing and
/// holds for six turns; while it holds no button can be pressed.
/// </summary>
public sealed class showGameWarRoomGenerals : WarRoomList<General>
{
    const string Sprites = "Sprites/drawable-xxxhdpi/";

    private Label? warCommitText_generals;

    protected override string Title(LanguageData text) => text._GAMEUPDATE1009;

    protected override string EmptyText(LanguageData text) => "";

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", 2), new("", 3), new("", Width: 300)];

    protected override string ReturnsTo(LanguageData text) => text._war_room;

    protected override void Fill(Page page)
    {
        warCommitText_generals = new Label("") { Name = "warCommitText_generals" };
        page.Body.Add(warCommitText_generals);
        base.Fill(page);
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(10), true);
    }

    protected override void UpdatePanel()
    {
        Handler.getPlayingCountryData();
        DataList.AddRange(Generals.All);
    }

    protected override object[] Cells(General g)
    {
        var t = Language.getLanguageText();
        var x = Handler.X;
        bool chosen = x.Generals == g.Number;
        var portrait = new Row(Pictures.Icon(g.Picture, 96), new Label(T(g.Name(t)), TextStyle.Strong) { Name = "mGeneralName" + g.Number })
        { Gap = Engine.Theme.Gap };
        var info = new Label(T(Generals.Bonuses(t, g))) { Name = "mGeneralInfo_txt" + g.Number };
        var dot = Pictures.Icon(Sprites + (chosen ? "icon_greendot_btn" : "icon_reddot_btn"), 32);
        int number = g.Number;
        // The appointed general's button stands out in the accent colour; the dots tell the two states apart.
        var button = new Button(T(chosen ? t._GAMEUPDATE1186 : t._select), () => selectGeneral(number),
            chosen ? ButtonKind.Primary : ButtonKind.Plain, dot)
        {
            Name = "mGeneralBuy" + number,
            Enabled = Generals.CanAppoint(x),
        };
        return [portrait, info, button];
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var x = Handler.X;
        var lockLine = x.Generals >= 1
            ? " - (" + x.GeneralsSelectTime.ToString(System.Globalization.CultureInfo.InvariantCulture) + ") " + text._GAMEUPDATE1211
            : "";
        warCommitText_generals!.Text = T(text._GAMEUPDATE1079 + "\r\n" + text._GAMEUPDATE1184 + lockLine);
    }

    /// <summary>Appoints a general; ignored while the last appointment holds.</summary>
    public void selectGeneral(int selectedGeneral)
    {
        if (Generals.selectGeneral(selectedGeneral))
            updateData = true;
    }

    /// <summary>Back to the war room's attacks.</summary>
    public override void goBackToScreen() => OpenWarRoom(showGameWarRoom.Attacks);

    /// <summary>The back key returns to the war room on the window it showed.</summary>
    protected internal override void Back() => OpenWarRoom();
}
