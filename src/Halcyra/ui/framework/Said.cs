namespace Halcyra.UI.Framework;

/// <summary>How the screen reader joins the texts of a screen into what it says.</summary>
public static class Said
{
    /// <summary>Marks that already close a sentence, in the scripts of the game's languages.</summary>
    private const string Closing = ".!?:。！？؟";

    /// <summary>Texts said one after the other, each closed by a full stop unless it ends in a mark of its own.</summary>
    public static string Sentences(params string[] parts)
    {
        var said = parts.Select(p => p.Trim()).Where(p => p.Length > 0).ToList();
        return string.Concat(said.Select((p, i) => i == said.Count - 1 ? p : p + (Closing.Contains(p[^1]) ? " " : ". ")));
    }
}
