using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// The instructions page and the maker's pages that the start menus offer to a player who has come back often
/// enough; a page whose address the build leaves empty is not offered.
/// </summary>
public static class MakerLinks
{
    /// <summary>Showings of the title screen after which the start menus offer the pages.</summary>
    public const int LoginsBeforeLinks = 7;

    public static IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        if (SaveManager.PlayerSettings.login <= LoginsBeforeLinks)
            yield break;
        var settings = GameSettings.Current;
        // The instructions open in the player's language.
        if (settings.instructionsAddress.Length > 0)
            yield return new(text._information, () => Open(Functions.openGameInformation), Icon());
        var links = new (string Caption, string Address)[]
        {
            (text._give_like_title, settings.facebookAddress),
            (text._give_instagram, settings.instagramAddress),
            (text._give_twitter, settings.twitterAddress),
            (text._give_youtube, settings.youtubeAddress),
            ("TikTok", settings.tiktokAddress),
        };
        foreach (var (caption, address) in links.Where(l => l.Address.Length > 0))
            yield return new(caption, () => Open(() => Functions.OpenAddress(address)), Icon());
    }

    static Glyph Icon() => new(Symbol.Menu, 64, Theme.Accent);

    static void Open(Action open)
    {
        SoundManager.StopSound();
        open();
    }
}
