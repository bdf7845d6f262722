using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>The look's tokens: every widget takes its colours and measures from here.</summary>
public static class Theme
{
    public static readonly SKColor Background = SKColor.Parse("#0D1522");
    public static readonly SKColor Header = SKColor.Parse("#111C2D");
    public static readonly SKColor Card = SKColor.Parse("#172335");
    public static readonly SKColor CardEdge = SKColor.Parse("#24354D");
    public static readonly SKColor Button = SKColor.Parse("#22334C");
    public static readonly SKColor Text = SKColor.Parse("#E8EDF4");
    public static readonly SKColor MutedText = SKColor.Parse("#9FB0C6");
    public static readonly SKColor Accent = SKColor.Parse("#E3B341");
    public static readonly SKColor OnAccent = SKColor.Parse("#141A24");
    public static readonly SKColor Focus = SKColor.Parse("#6CB6FF");
    public static readonly SKColor Good = SKColor.Parse("#7EE0A0");
    public static readonly SKColor Bad = SKColor.Parse("#FF7B72");
    public static readonly SKColor Hostile = SKColor.Parse("#F0A05A");
    public static readonly SKColor CeaseFire = SKColor.Parse("#D2A8FF");

    /// <summary>How much the screen behind a dialog is dimmed, of 255.</summary>
    public const byte ScrimAlpha = 0xC8;

    public const float TitleSize = 44;
    public const float BodySize = 30;
    public const float CaptionSize = 24;

    public const float Corner = 16;
    public const float Gap = 12;
    public const float WideGap = 24;
    public const float Margin = 48;
    public const float ButtonHeight = 68;
    public const float HeaderHeight = 118;

    /// <summary>The design surface: layout happens in these units, scaled to the window.</summary>
    public const float DesignWidth = 1920;
    public const float DesignHeight = 1080;

    /// <summary>A colour mixed towards white (t &gt; 0) or black (t &lt; 0), for hover and press.</summary>
    public static SKColor Shade(SKColor c, float t)
    {
        var target = t >= 0 ? (byte)255 : (byte)0;
        var k = Math.Abs(t);
        byte Mix(byte v) => (byte)(v + (target - v) * k);
        return new SKColor(Mix(c.Red), Mix(c.Green), Mix(c.Blue), c.Alpha);
    }
}
