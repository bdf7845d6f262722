using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// The player's fronts: each land border and sea-invasion front with the ground forces standing there. It only
/// shows; forces are moved from the war room.
/// </summary>
public sealed class showGameWarRoomBorders : WarRoomList<GameBordersData>
{
    /// <summary>Set by the war room: rebuild at the next frame.</summary>
    public bool reloadScreen;

    private bool activateAccessible;

    protected override string Title(LanguageData text) => text._borders;

    protected override string EmptyText(LanguageData text) => "";

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => BorderRows.Columns(text);

    protected override string ReturnsTo(LanguageData text) => text._war_room;

    protected internal override void OnShow()
    {
        base.OnShow();
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(10), true);
        activateAccessible = Ui.ScreenReader;
        Handler.showScreenNumber = 82;
    }

    protected internal override void OnFrame()
    {
        if (reloadScreen)
        {
            reloadScreen = false;
            updateData = true;
        }
        base.OnFrame();
    }

    protected override void UpdatePanel()
    {
        Handler.getPlayingCountryData();
        // Without the player's three rows the list is left as the last rebuild made it.
        if (BorderForces.Of(Handler.X.PlayerID) is { } rows)
            DataList.AddRange(rows);
    }

    protected override object[] Cells(GameBordersData record) => BorderRows.Cells(record, activateAccessible);

    /// <summary>Back to the war room's border moves.</summary>
    public override void goBackToScreen() => OpenWarRoom(showGameWarRoom.Moves);

    /// <summary>The back key returns to the war room on the window it showed.</summary>
    protected internal override void Back() => OpenWarRoom();
}
