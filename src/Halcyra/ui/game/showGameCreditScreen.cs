using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>
/// The credits, in English whatever the language: what the game is built on (libraries, fonts, icons, map data,
/// each under its licence), then a block about the game and the device. Every showing writes it afresh.
/// </summary>
public sealed class showGameCreditScreen : PageScreen
{
    const string Break = "\r\n";

    /// <summary>The game's release, as the device block tells it.</summary>
    const string Version = "3.6.7";

    /// <summary>What the credits name, section by section: only what the game really uses.</summary>
    static readonly (string Heading, string[] Lines)[] Sections =
    [
        ("", ["We have so many people we want to thank for helping us.", "Sound effects: made for Halcyra, rendered from its own scores"]),
        ("Libraries", [
            "SDL 3 and its C# bindings ppy.SDL3-CS: window, input, clipboard and sound (zlib; MIT)",
            "SkiaSharp and Skia: drawing (MIT; BSD 3-clause)",
            "HarfBuzz and HarfBuzzSharp: text shaping (MIT)",
            "Topten.RichTextKit: text layout (Apache 2.0)",
            "Svg.Skia: flags and icons (MIT)",
            "NVorbis: Ogg Vorbis sound (MIT)",
        ]),
        ("Fonts", ["Noto Sans, with its Arabic, Hebrew, Thai, Bengali, Devanagari, Georgian, Chinese and Korean faces (SIL Open Font License 1.1)"]),
        ("Icons and flags", [
            "Game Icons (game-icons.net): units, missions, technologies, menus and the silhouettes of the animations, by Lorc, Delapouite and the other authors of the Game Icons project, under the Creative Commons Attribution 3.0 licence; recoloured and combined into scenes",
            "Material Symbols: interface glyphs (Apache 2.0)",
            "flag-icons: country flags (MIT)",
        ]),
        ("Map data", ["Natural Earth, 1:50m admin 0 countries, through world-atlas: the country outlines (public domain)"]),
    ];

    /// <summary>The credits text, its lines joined by line breaks.</summary>
    public static string CreditsText => string.Join(Break + Break, Sections.Select(s =>
        string.Join(Break, s.Heading.Length > 0 ? s.Lines.Prepend(s.Heading) : s.Lines)));

    private Label? subMenuTitle, creditsText, androidVersion, screenMetrics, screenDensity, screenSize, networkConnectivityTxt;

    protected override void Fill(Page page)
    {
        subMenuTitle = new Label("", TextStyle.Strong with { Size = 36 });
        creditsText = new Label("") { Name = "creditsText" };
        androidVersion = new Label("", TextStyle.Caption);
        screenMetrics = new Label("", TextStyle.Caption);
        screenDensity = new Label("", TextStyle.Caption);
        screenSize = new Label("", TextStyle.Caption);
        networkConnectivityTxt = new Label("", TextStyle.Caption) { Name = "networkConnectivityTxt" };
        var card = new Column(subMenuTitle, creditsText, androidVersion, screenMetrics, screenDensity, screenSize, networkConnectivityTxt)
        {
            Gap = Engine.Theme.WideGap,
            FixedWidth = 1240,
        };
        card.AsCard(Engine.Theme.Margin);
        page.Body.Add(new ScrollView(new Column(card) { Across = Place.Center }));
    }

    protected internal override void OnShow() => showCredits();

    /// <summary>The credits keep no language texts; a refresh leaves them as they were written.</summary>
    protected override void Refresh(LanguageData text) => showCredits();

    /// <summary>Writes every text with the device as it is now.</summary>
    public void showCredits()
    {
        var pixels = Ui.PixelSize;
        var dpi = 96 * Ui.Scale;
        Page.Title.Text = "Credits";
        subMenuTitle!.Text = "War we make in the internet in reality we make peace!";
        androidVersion!.Text = "Game: Halcyra " + Break + "Operating System: " + RuntimeInformation.OSDescription
            + " - Game version: " + Version + " - PlayerID: " + Handler.uID.ToString(CultureInfo.InvariantCulture);
        screenMetrics!.Text = "Screen Metrics - ScreenHeight: " + pixels.Height.ToString(CultureInfo.InvariantCulture)
            + ", ScreenWidth: " + pixels.Width.ToString(CultureInfo.InvariantCulture);
        screenDensity!.Text = "Screen Density: " + dpi.ToString(CultureInfo.InvariantCulture);
        screenSize!.Text = "Screen Size: " + pixels.Width.ToString(CultureInfo.InvariantCulture) + " x "
            + pixels.Height.ToString(CultureInfo.InvariantCulture);
        networkConnectivityTxt!.Text = "Network Connectivity: " + (Online() ? "Reachable via local area network" : "Not reachable");
        creditsText!.Text = CreditsText;
        Page.BackButton.SpokenLabel = "GO back";
    }


    private static bool Online()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    /// <summary>The back button and Escape: the title screen, refreshed.</summary>
    public void loadGameStartScreen()
    {
        SoundManager.StopSound();
        OpenTitle();
    }

    protected internal override void Back() => loadGameStartScreen();
}
