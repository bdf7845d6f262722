using Halcyra.State;

namespace Halcyra.UI.Flow;

/// <summary>
/// A number of players as a setup shows it: the figure alone, in the language's digits, beside or under the label
/// that says what it counts; nothing while none is chosen, so the label stands alone.
/// </summary>
public static class SetupCount
{
    public static string Of(int players) => players < 1 ? "" : Functions.getFormatedAmount(players);
}
