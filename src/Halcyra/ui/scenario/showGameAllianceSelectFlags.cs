using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Editor;

/// <summary>
/// The editor's country picker: a new alliance member, a group's target or a new group member, as the opening page
/// set it. It offers only what the purpose allows and returns to that page with or without a choice.
/// </summary>
public sealed class showGameAllianceSelectFlags : MenuScreen
{
    private readonly Label subTitleTop = new("", TextStyle.Body.In(Engine.Theme.MutedText));

    protected override int TileColumns => 4;

    protected override void Fill(Page page)
    {
        page.Body.Add(subTitleTop);
        base.Fill(page);
        page.BackButton.Clicked = goBackScreen;
    }

    /// <summary>Each purpose lists other countries, so the grid opens at its top.</summary>
    protected internal override void OnShow() => ScrollToTop();

    protected override string Title(LanguageData text) => Handler.typeFlagSelect switch
    {
        ScenarioEditor.PickGroupTarget => text._GAMEUPDATE1559,
        ScenarioEditor.PickGroupMember => text._GAMEUPDATE1550,
        _ => text._GAMEUPDATE1512,
    };

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        subTitleTop.Text = T(Handler.typeFlagSelect switch
        {
            ScenarioEditor.PickGroupTarget => text._GAMEUPDATE1573,
            ScenarioEditor.PickGroupMember => text._GAMEUPDATE1574,
            _ => text._GAMEUPDATE1511,
        });
        return ScenarioEditor.Offered().Select(id =>
            new MenuEntry(Map.CountryText(text, id), () => flagSelection(id), Pictures.Flag(id, 96, 72), Name: "flag" + id));
    }

    public void flagSelection(int flagNumber)
    {
        SoundManager.StopSound();
        if (ScenarioEditor.PickClosesCircle(flagNumber))
        {
            popErrorShow.Raise(MessageTexts.HandOverCircle, ReturnTargets.RelationGroups);
            Open<popErrorShow>();
        }
        else if (ScenarioEditor.Pick(flagNumber))
            ReturnToOpener();
    }

    public void goBackScreen()
    {
        SoundManager.StopSound();
        ReturnToOpener();
    }

    private void ReturnToOpener()
    {
        switch (Handler.typeFlagSelect)
        {
            case ScenarioEditor.PickAllianceMember:
                Open<showGameAllianceMain>();
                break;
            case ScenarioEditor.PickGroupTarget or ScenarioEditor.PickGroupMember:
                Open<showGameCustomScenarioRelationsMain>();
                break;
            default:
                OpenTitle();
                break;
        }
    }

    protected internal override void Back() => goBackScreen();
}
