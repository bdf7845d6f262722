namespace Halcyra.Engine;

/// <summary>How the window's frames reach the display.</summary>
public enum DrawingWay
{
    /// <summary>Skia draws through the system's OpenGL and the frame is swapped in whole.</summary>
    OpenGl,
    /// <summary>Skia draws into the window's own pixels and only what changed is sent to the display.</summary>
    Software,
}

/// <summary>The way chosen and why, in words for the log.</summary>
public readonly record struct DrawingChoice(DrawingWay Way, string Reason)
{
    /// <summary>The environment variable that settles the way: "1" draws in software, "0" keeps OpenGL.</summary>
    public const string Variable = "HALCYRA_SOFTWARE";

    /// <summary>
    /// Renderer names, or the part of them that stays the same across versions, of the OpenGL drivers that draw on
    /// the processor. Drawing through one of them costs more time and memory than the window's own pixels do.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software Rasterizer",
        "GDI Generic",
        "Apple Software Renderer",
    ];

    /// <summary>Whether the renderer OpenGL names draws on the processor.</summary>
    public static bool IsSoftwareRenderer(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>What the variable settles before any OpenGL is opened: software for "1", nothing otherwise.</summary>
    public static DrawingChoice? BeforeOpenGl(string? variable) =>
        variable == "1" ? new(DrawingWay.Software, $"{Variable}=1 asks for it") : null;

    /// <summary>The way once OpenGL has answered: with the name of its renderer, or with null when it opened none.</summary>
    public static DrawingChoice AfterOpenGl(string? variable, string? renderer, string? why = null)
    {
        if (renderer is null)
            return new(DrawingWay.Software, "OpenGL could not be opened" + (string.IsNullOrEmpty(why) ? "" : $" ({why})"));
        if (variable == "0")
            return new(DrawingWay.OpenGl, $"{Variable}=0 asks for it (renderer \"{renderer}\")");
        return IsSoftwareRenderer(renderer)
            ? new(DrawingWay.Software, $"the OpenGL renderer \"{renderer}\" draws on the processor")
            : new(DrawingWay.OpenGl, $"renderer \"{renderer}\"");
    }

    public override string ToString() => (Way == DrawingWay.Software ? "drawing in software: " : "drawing with OpenGL: ") + Reason;
}
