using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Operations;
using Halcyra.World;

namespace Halcyra.UI.Editor;

/// <summary>
/// The relation groups of a custom scenario: how many there are, and for each a target country, a relation type and
/// up to 10 members. Choosing a new target starts the group afresh; a click on a member removes it.
/// </summary>
public sealed class showGameCustomScenarioRelationsMain : EditorPage
{
    private sealed record Block(Column Card, Label Header, PickTile Target, PickTile TypeButton, Button AddButton, Grid Chips);

    private readonly Block[] blocks = new Block[KZ_Handler.RelationGroupCount + 1];

    protected override int HelpPage => HelpCatalogue.RelationsPage;
    protected override int HelpReturn => 3;

    protected override IEnumerable<Widget> Blocks()
    {
        for (int g = 1; g <= KZ_Handler.RelationGroupCount; g++)
        {
            int n = g;
            var header = new Label("", TextStyle.Strong);
            var target = new PickTile("targetCountry" + n, () => targetCountry(n)) { Grow = 1 };
            var typeButton = new PickTile("relationsType" + n, () => setRelationsType(n)) { Grow = 1 };
            var addButton = new Button("", () => addCountryToRelations(n)) { Name = "addCountry" + n };
            var choices = new Row(target, typeButton) { Gap = Engine.Theme.Gap };
            var (card, chips) = Card("relations" + n, [header, choices], [addButton]);
            blocks[g] = new Block(card, header, target, typeButton, addButton, chips);
            yield return card;
        }
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        Page.Title.Text = T(text._GAMEUPDATE1537);
        SubTitle.Text = T(text._GAMEUPDATE1556);
        var number = k.relationsNumber >= 1 ? text._GAMEUPDATE1535 + ": " + k.relationsNumber.ToString(CultureInfo.InvariantCulture) : text._GAMEUPDATE1535;
        NumberTile.Show(T(text._GAMEUPDATE1536), T(number), Framework.Pictures.Icon(EditorPaths.Groups, 72));
        BlocksTitle.Text = T(text._GAMEUPDATE1537);
        BlocksInfo.Text = T(text._GAMEUPDATE1538);
        for (int g = 1; g <= KZ_Handler.RelationGroupCount; g++)
        {
            var b = blocks[g];
            var group = k.relationGroups[g];
            b.Card.Visible = g <= k.relationsNumber;
            b.Header.Text = T(Header(text, group));
            var hasTarget = group.Target >= 1;
            b.Target.Show(T(text._GAMEUPDATE1559), T(hasTarget ? Map.CountryText(text, group.Target) : text._GAMEDETX208),
                hasTarget ? Framework.Pictures.Flag(group.Target, 96, 72) : Framework.Pictures.Icon(EditorPaths.NoTarget, 72));
            // The type tile names the relation chosen; its caption alone would read as a choice of none.
            b.TypeButton.Show(T(text._GAMEUPDATE1562), T(Diplomacy.DiplomacyTypeText(text, group.Type)),
                Framework.Pictures.Icon(EditorPaths.RelationType(group.Type), 72));
            b.TypeButton.Enabled = hasTarget;
            b.AddButton.Text = T(text._GAMEUPDATE1525);
            int n = g;
            ShowMembers(b.Chips, text, "r" + g + "Flag", group.Members, slot => removeCountryFromRelations(n, slot));
        }
        InfoButton.SpokenLabel = T(text._relations + " " + text._GAMEDETX51);
    }

    /// <summary>The group's type and target; a group without a type yet reads as the page's subtitle.</summary>
    private static string Header(LanguageData text, RelationGroup group)
    {
        if (group.Type < 1 || group.Target < 0)
            return text._GAMEUPDATE1556;
        var type = Diplomacy.DiplomacyTypeText(text, group.Type);
        return group.Target >= 1 ? type + " " + Map.CountryText(text, group.Target) : type;
    }

    protected override void OpenNumberMenu() => Open<menuSelectCustomScenarioRelationsNumber>();

    /// <summary>The group is emptied before the picker opens, even if the picker is left without a choice.</summary>
    public void targetCountry(int relationsNumber) => PickFlag(() => ScenarioEditor.PrepareGroupTarget(relationsNumber));

    /// <summary>A full group refuses a new member without a word.</summary>
    public void addCountryToRelations(int relationsNumber) => PickFlag(() => ScenarioEditor.PrepareGroupMember(relationsNumber));

    /// <summary>A group without a target has no type to choose.</summary>
    public void setRelationsType(int relationsNumber)
    {
        SoundManager.StopSound();
        if (ScenarioEditor.PrepareGroupType(relationsNumber))
            Open<menuSelectCustomScenarioRelationsType>();
    }

    public void removeCountryFromRelations(int relationsNumber, int flagNumber) =>
        RemoveMember(() => ScenarioEditor.RemoveGroupMember(relationsNumber, flagNumber));
}
