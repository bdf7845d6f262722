using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// Asks before an action that cannot be taken back (a declaration of war, a request that spends the treasury): the
/// action, what it costs, and that it cannot be undone. Focus opens on No; No and the back key return to the
/// control that asked, yes carries the action out.
/// </summary>
public sealed class popConfirmAction : YesNoDialog
{
    private static (string Title, string Detail, Action Act, int Country)? asked;

    /// <summary>
    /// Asks the question over the screen shown; <paramref name="act"/> runs on yes and opens what follows it. A
    /// <paramref name="country"/> the action is aimed at shows under the title by its flag and name.
    /// </summary>
    public static void Ask(Scene scene, string title, string detail, Action act, int country = 0)
    {
        Pose(title, detail, act, country);
        scene.Open<popConfirmAction>();
    }

    /// <summary>Sets the question the dialog asks when it next opens, without opening it.</summary>
    public static void Pose(string title, string detail, Action act, int country = 0) => asked = (title, detail, act, country);

    protected override Widget? Subject(LanguageData text) => asked is { Country: >= 1 and var country }
        ? new Row(Pictures.Flag(country, 80, 60), new Label(Map.CountryText(text, country), TextStyle.Strong) { Grow = 1 })
        { Gap = Engine.Theme.WideGap }
        : null;

    protected override bool OpensOnNo => true;

    protected override (string Title, string Message) Question(LanguageData text) => asked is { } a
        ? (a.Title, a.Detail.Length > 0 ? a.Detail + "\n" + text._confirm_cannot_undo : text._confirm_cannot_undo)
        : (text._united_nations_73, text._confirm_cannot_undo);

    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    protected override bool YesOffered => asked is not null;

    public override void clickYes()
    {
        if (asked is not { } a)
        {
            clickNo();
            return;
        }
        asked = null;
        a.Act();
    }

    public override void clickNo()
    {
        asked = null;
        if (Opener is { } opener && opener != this)
            Scene.Show(opener);
        else
            Open<showGameMainScreen>();
    }
}
