using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Editor;

/// <summary>
/// The name of the alliance being edited. The field starts empty, refuses commas (they separate the values of a kept
/// design) and holds at most 40 characters.
/// </summary>
public sealed class popSetAllianceName : NameDialog
{
    public popSetAllianceName()
    {
        Input.Name = "InputField_alliance_name";
        Input.Refused = ScenarioEditor.Separator.ToString();
        Input.MaxLength = ScenarioEditor.NameLength;
    }

    protected override (string, string, string, string) Texts(LanguageData text) =>
        (text._GAMEUPDATE1529, text._GAMEUPDATE1521, text._GAMEUPDATE1530, text._GAMEUPDATE1275);

    public override void UpdateData()
    {
        ScenarioEditor.NameAlliance(Input.Text);
        Open<showGameAllianceMain>();
    }

    protected override void Return() => Open<showGameAllianceMain>();
}
