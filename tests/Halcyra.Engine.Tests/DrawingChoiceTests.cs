/*
 * Checks how the program settles between drawing by OpenGL and by software. BeforeOpenGl looks at
 * the variable alone and may settle the matter early; AfterOpenGl weighs the variable together
 * with the renderer name that OpenGL reported. IsSoftwareRenderer sorts those names.
 */
namespace Halcyra.Engine.Tests;

/// <summary>
/// Mentioning LLVM is not enough to count as software: the Radeon name contains it too, yet must be
/// told apart from llvmpipe. Case does not matter, and an empty name is not software.
/// </summary>
public class DrawingChoiceTests
{
    /// <summary>Renderer names as drivers give them, with their versions and devices around the part that names the kind.</summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("SwiftShader Device (Subzero) (0x0000C0DE)", true)]
    [InlineData("Mesa DRI Intel(R) Software Rasterizer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("LLVMPIPE (LLVM 17.0.0, 128 bits)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Apple M2", false)]
    [InlineData("virgl (ANGLE (Apple, Apple M1, OpenGL 4.1))", false)]
    [InlineData("", false)]
    public void A_renderer_that_draws_on_the_processor_is_told_from_a_graphics_card(string renderer, bool software) =>
        Assert.Equal(software, DrawingChoice.IsSoftwareRenderer(renderer));

    /// <summary>
    /// "0" keeps OpenGL even on a software renderer, but a null renderer gives software whatever
    /// the variable says. Null, empty and "yes" leave the choice to the name.
    /// </summary>
    [Theory]
    [InlineData(null, "llvmpipe (LLVM 15.0.6, 256 bits)", DrawingWay.Software)]
    [InlineData("", "GDI Generic", DrawingWay.Software)]
    [InlineData(null, "NVIDIA GeForce RTX 3060/PCIe/SSE2", DrawingWay.OpenGl)]
    [InlineData("0", "llvmpipe (LLVM 15.0.6, 256 bits)", DrawingWay.OpenGl)]
    [InlineData("0", null, DrawingWay.Software)]
    [InlineData(null, null, DrawingWay.Software)]
    [InlineData("yes", "softpipe", DrawingWay.Software)]
    public void Once_OpenGL_answered_the_variable_and_the_renderer_pick_the_way(string? variable, string? renderer, DrawingWay way) =>
        Assert.Equal(way, DrawingChoice.AfterOpenGl(variable, renderer).Way);

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData(null, false)]
    [InlineData("true", false)]
    public void Only_the_variable_set_to_1_settles_software_before_OpenGL_is_asked(string? variable, bool settled)
    {
        // Null means undecided, so "0" does not settle anything at this stage.
        var choice = DrawingChoice.BeforeOpenGl(variable);
        Assert.Equal(settled, choice is not null);
        if (choice is { } c)
            Assert.Equal(DrawingWay.Software, c.Way);
    }
}
