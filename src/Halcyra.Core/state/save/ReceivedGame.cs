using System.Text.Json;

namespace Halcyra.State;

/// <summary>
/// A game that comes from another player, read the one way every reader of it reads it (the game on a download,
/// the service on an upload): parsed in the save's form and sound enough to play, with every country's rows.
/// </summary>
public static class ReceivedGame
{
    /// <summary>The game in <paramref name="json"/>, or null with the reason in <paramref name="problem"/>.</summary>
    public static GameStateData? Read(ReadOnlySpan<byte> json, out string? problem)
    {
        try
        {
            var parsed = JsonSerializer.Deserialize(json, SaveJson.Default.GameStateData);
            problem = parsed is null ? "the text holds no game" : GameStateCheck.Problem(parsed, requireGame: true);
            return problem is null ? parsed : null;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    public static GameStateData? None(out string? problem)
    {
        problem = "no game was received";
        return null;
    }
}
