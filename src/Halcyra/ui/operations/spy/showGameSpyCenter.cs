using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations.Spy;

/// <summary>
/// The spy centre: the player picks a mission and a target and sends one mission at a time. The checks and the
/// mission itself are the spy dispatch's; this screen shows the choice and where the send leads.
/// </summary>
public sealed class showGameSpyCenter : OperationHub
{
    /// <summary>The spy centre as the message box's return target, and its screen number.</summary>
    const int ReturnHere = 4, ScreenNumber = 3;

    /// <summary>The spy centre's own sound.</summary>
    const int CentreSound = 14;

    private PickTile? mission;
    private Button? send;

    protected override void Fill(Page page)
    {
        mission = new PickTile("SelectMission", showSelectSpyMissionMenu);
        Choices(page, mission, Target);
        send = page.Action(new Button("", sendSpyMission, ButtonKind.Primary) { Name = "SendMission", MinWidth = 540 });
    }

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        OperationTarget.Enter(OperationTarget.SpyCentre);
        Handler.checkSpy = 0;
        Handler.SpyIndex = 0;
        Handler.getPlayingCountryData();
        Handler.showScreenNumber = ScreenNumber;
        Handler.selectScreenForCountryID = CountryPicker.SpyTarget;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(CentreSound), true);
    }

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(text._spy_center);
        ShowCommit(text._GAMEDETX210);
        var code = Handler.selectedMission;
        mission!.Show(T(text._mission_type), T(Rules.Spy.CheckSpyMissionText(text, code)), Pictures.Icon(Rules.Spy.CheckSpyMissionImage(code), PictureSize));
        ShowTarget(text, Handler.targetCountry);
        send!.Text = T(text._send_mission);
    }

    public void showSelectSpyMissionMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectSpyMission>();
    }

    public void sendSpyMission()
    {
        switch (SpyDispatch.sendSpyMission(out var message))
        {
            case SpySent.Refused:
                popErrorShow.Raise(message, ReturnHere);
                Open<popErrorShow>();
                break;
            case SpySent.DroneView when Scene.Find("showGameWarRoomBordersUAV") is { } view:
                Scene.Open(view);
                break;
            case var next:
                // Until the border view is in the game, a drone's flight is told by the report.
                if (next == SpySent.DroneView)
                    Handler.SpyIndex = Handler.UAVResults;
                SoundManager.StopSound();
                Open<showGameSpyCenterResults>();
                break;
        }
    }
}
