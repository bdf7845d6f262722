/*
 * Builds a card for each possible alliance, then fills them all from the handler's alliances and
 * shows only as many as the chosen number. The cards are kept in an array that Blocks fills and
 * Refresh reads, so Blocks must have been enumerated to its end before the first Refresh. Edits
 * start from the card buttons, which carry their alliance number: name and type store it in the
 * handler and move to another screen, while adding and removing hand a ScenarioEditor call to the
 * base page.
 */
using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.World;

namespace Halcyra.UI.Editor;

/// <summary>
/// The alliances of a custom scenario: how many there are, and for each its name, type and up to 30 members. A click
/// on a member removes it; the add button opens the flag picker.
/// </summary>
public sealed class showGameAllianceMain : EditorPage
{
    /// <summary>The widgets of one alliance's card.</summary>
    private sealed record Block(Column Card, Label Name, Label Type, Label Members, Button NameButton, Button TypeButton,
        Button AddButton, Grid Chips);

    /// <summary>
    /// Indexed by alliance number from 1, hence the extra element; index 0 stays null and must not
    /// be read.
    /// </summary>
    private readonly Block[] blocks = new Block[KZ_Handler.AllianceCount + 1];

    protected override int HelpPage => HelpCatalogue.AlliancesPage;
    protected override int HelpReturn => 2;

    protected override IEnumerable<Widget> Blocks()
    {
        for (int a = 1; a <= KZ_Handler.AllianceCount; a++)
        {
            // The click handlers need a copy per pass: a for loop has one variable for all passes,
            // so capturing it would leave every button with the value after the last pass.
            int n = a;
            var name = new Label("", TextStyle.Strong);
            var type = new Label("");
            var members = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
            var nameButton = new Button("", () => setAllianceName(n)) { Name = "allianceName" + n };
            var typeButton = new Button("", () => setAllianceType(n)) { Name = "allianceType" + n };
            var addButton = new Button("", () => addCountryToAlliance(n)) { Name = "allianceAdd" + n };
            var (card, chips) = Card("alliance" + n, [name, type, members], [nameButton, typeButton, addButton]);
            blocks[a] = new Block(card, name, type, members, nameButton, typeButton, addButton, chips);
            yield return card;
        }
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        Page.Title.Text = T(text._GAMEUPDATE1517);
        SubTitle.Text = T(text._GAMEUPDATE1518);
        var number = k.alliancesNumber >= 1 ? text._GAMEUPDATE1519 + ": " + k.alliancesNumber.ToString(CultureInfo.InvariantCulture) : text._GAMEUPDATE1519;
        NumberTile.Show(T(text._GAMEUPDATE1520), T(number), Framework.Pictures.Icon(EditorPaths.Alliances, 72));
        BlocksTitle.Text = T(text._GAMEUPDATE1524);
        BlocksInfo.Text = T(text._GAMEUPDATE1523);
        for (int a = 1; a <= KZ_Handler.AllianceCount; a++)
        {
            var b = blocks[a];
            var alliance = k.alliances[a];
            // With a number of 2, cards 1 and 2 show and the rest are hidden, though their texts
            // are still filled. A number of 0 hides them all.
            b.Card.Visible = a <= k.alliancesNumber;
            b.NameButton.Text = T(text._GAMEUPDATE1521);
            b.TypeButton.Text = T(text._GAMEUPDATE1522);
            b.AddButton.Text = T(text._GAMEUPDATE1525);
            b.Name.Text = T(text._GAMEUPDATE1521 + ": " + alliance.Name);
            b.Type.Text = T(text._GAMEUPDATE1522 + ": " + Map.selectedAllianceType(text, alliance.Type));
            b.Members.Text = T(text._GAMEUPDATE1528 + ": " + alliance.Members.Count.ToString(CultureInfo.InvariantCulture));
            // Copied for the removal callback, for the same reason as in Blocks; the slot is
            // supplied by ShowMembers.
            int n = a;
            ShowMembers(b.Chips, text, "a" + a + "Flag", alliance.Members, slot => removeCountryFromAlliance(n, slot));
        }
        InfoButton.SpokenLabel = T(text._MULTIPL16 + " " + text._GAMEDETX51);
    }

    protected override void OpenNumberMenu() => Open<menuSelectAlliancesNumber>();

    public void setAllianceName(int allianceNumber)
    {
        // The number must be stored before the screen changes, because Go passes no argument
        // along.
        Handler.allianceSetup = allianceNumber;
        Go<popSetAllianceName>();
    }

    public void setAllianceType(int allianceNumber)
    {
        Handler.allianceSetup = allianceNumber;
        Go<menuSelectAllianceType>();
    }

    /// <summary>A full alliance refuses a new member without a word.</summary>
    public void addCountryToAlliance(int allianceNumber) => PickFlag(() => ScenarioEditor.PrepareAllianceMember(allianceNumber));

    public void removeCountryFromAlliance(int allianceNumber, int flagNumber) =>
        RemoveMember(() => ScenarioEditor.RemoveAllianceMember(allianceNumber, flagNumber));
}
