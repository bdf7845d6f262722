using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Operations;

namespace Halcyra.UI.Editor;

/// <summary>
/// What the alliances page and the relation groups page share: a scrolled column of a number tile, a heading with
/// its explanation and one card per alliance or group; the help icon; back to the hub.
/// </summary>
public abstract class EditorPage : PageScreen
{
    protected Label SubTitle { get; } = new("", TextStyle.Body.In(Engine.Theme.MutedText));
    protected PickTile NumberTile { get; private set; } = null!;
    protected Label BlocksTitle { get; } = new("", TextStyle.Strong);
    protected Label BlocksInfo { get; } = new("", TextStyle.Body.In(Engine.Theme.MutedText));
    protected Button InfoButton { get; private set; } = null!;

    /// <summary>The help page this page opens, and where the help returns.</summary>
    protected abstract int HelpPage { get; }
    protected abstract int HelpReturn { get; }

    /// <summary>The cards, one per alliance or group, built once.</summary>
    protected abstract IEnumerable<Widget> Blocks();

    protected abstract void OpenNumberMenu();

    protected override void Fill(Page page)
    {
        NumberTile = new PickTile("number", () => { SoundManager.StopSound(); OpenNumberMenu(); });
        var column = new Column(SubTitle, NumberTile, new Column(BlocksTitle, BlocksInfo) { Gap = 6 }) { Gap = Engine.Theme.WideGap };
        column.AddRange(Blocks());
        page.Body.Add(new ScrollView(column) { Grow = 1 });
        InfoButton = new Button("", showInformation, ButtonKind.Icon, Pictures.Icon(EditorPaths.Help, 48))
        {
            Name = "imageInfoTop",
            FixedWidth = 88,
            FixedHeight = 88,
        };
        page.Status.Add(InfoButton);
        page.BackButton.Clicked = goBackScreen;
    }

    /// <summary>A card of one alliance or group: its lines, its buttons and its members.</summary>
    protected static (Column Card, Grid Members) Card(string name, IEnumerable<Widget> lines, IEnumerable<Widget> buttons)
    {
        var members = new Grid(3) { Name = name + "_members" };
        var card = new Column { Name = name, Gap = Engine.Theme.Gap };
        card.AddRange(lines);
        card.Add(new Row([.. buttons]) { Gap = Engine.Theme.Gap });
        card.Add(members);
        card.AsCard(Engine.Theme.WideGap);
        return (card, members);
    }

    /// <summary>Lists the filled slots of a member list as chips that remove their member.</summary>
    protected static void ShowMembers(Grid grid, LanguageData text, string prefix, MemberList members, Action<int> remove)
    {
        grid.Clear();
        foreach (var (slot, country) in members.Filled)
            grid.Add(new MemberChip(prefix + slot, T(World.Map.CountryText(text, country)), country, () => remove(slot)));
        grid.Visible = members.Count > 0;
    }

    /// <summary>The page rebuilds at once, for a change it made itself.</summary>
    protected void Rebuild()
    {
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    /// <summary>Opens the flag picker once the editor has readied the slot it fills; a full card refuses without a word.</summary>
    protected void PickFlag(Func<bool> ready)
    {
        SoundManager.StopSound();
        if (ready())
            Open<showGameAllianceSelectFlags>();
    }

    /// <summary>Removes a member, as its chip asks, and shows the card without it.</summary>
    protected void RemoveMember(Action remove)
    {
        SoundManager.StopSound();
        remove();
        Rebuild();
    }

    /// <summary>Leaves the page to another editor screen; every editing button stops the sound first.</summary>
    protected void Go<T>() where T : Framework.Screen
    {
        SoundManager.StopSound();
        Open<T>();
    }

    public void showInformation()
    {
        SoundManager.StopSound();
        var k = Handler;
        k.redirectInformation = HelpReturn;
        k.optionInformationScreen = HelpCatalogue.ScenarioEditor;
        k.optionInformationType = HelpPage;
        Open<popOptionInformation>();
    }

    public void goBackScreen() => Go<showGameCustomScenarioMain>();

    protected internal override void Back() => goBackScreen();
}
