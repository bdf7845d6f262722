using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The list of countries every screen chooses from: the opener sets the purpose, the list offers what that
/// purpose allows, keeps the choice and returns to the opener. An empty list of targets says why instead.
/// </summary>
public sealed class menuSelectCountry : MenuScreen
{
    /// <summary>Set by an opener to ask for a rebuild on the next frame.</summary>
    public bool reloadCountriesList;

    /// <summary>An online seat's choice: the world's seats were asked for, and the list is rebuilt when they come.</summary>
    private bool awaitingSeats;

    /// <summary>The screen each purpose returns to, by class name: in hot seat (or alone) and online.</summary>
    private static readonly Dictionary<int, (string Offline, string Online)> Returns = new()
    {
        [CountryPicker.SinglePlayerCountry] = ("showGameStartNewSinglePlayer", "showGameStartNewSinglePlayer"),
        [CountryPicker.SeatCountry] = ("showGameMultiplayerCountriesSelect", "showGameMultiplayerOnlineCountriesSelect"),
        [CountryPicker.SpyTarget] = ("showGameSpyCenter", "showGameSpyCenter"),
        [CountryPicker.WarTarget] = ("showGameWarRoom", "showGameWarRoom"),
        [CountryPicker.ResolutionTarget] = ("showGameUnitedNations", "showGameUnitedNations"),
        [CountryPicker.MessageRecipient] = ("showGameMultiplayerMessages", "showGameMultiplayerOnlineMessageSend"),
    };

    protected override string Title(LanguageData text) => text._GAMEDETX209;

    protected override bool TilesAlways => true;

    /// <summary>Picking a target in a game shows the treasury and flag as every page of the game does; the setup does not.</summary>
    protected override bool InGame => Handler.selectScreenForCountryID is CountryPicker.SpyTarget or CountryPicker.WarTarget
        or CountryPicker.ResolutionTarget or CountryPicker.MessageRecipient;

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        CountryPicker.Prepare(Handler);
        awaitingSeats = Net.OnlineLobby.AskSeatsForPicker();
    }

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        var offered = CountryPicker.Offered(Handler);
        if (offered.Count == 0 && CountryPicker.EmptyMessage(Handler) is var (code, target))
        {
            popErrorShow.Raise(code, target);
            Open<popErrorShow>();
            return [];
        }
        return offered.Select(id => new MenuEntry(Map.CountryText(text, id), () => selectCountry(id), Pictures.Flag(id, 96, 72)));
    }

    public void selectCountry(int selectedCountryID)
    {
        // The world's seats are on their way; the list they bring is the one to choose from.
        if (awaitingSeats)
            return;
        CountryPicker.Choose(Handler, selectedCountryID);
        var mode = Handler.selectScreenForCountryID;
        // The two setup purposes go back only once a country is chosen.
        if (mode is CountryPicker.SinglePlayerCountry or CountryPicker.SeatCountry && Handler.selectedCountryDone < 1)
            return;
        OpenReturn();
    }

    /// <summary>The back button and the back key: the opener, with its flag raised.</summary>
    public void goBackToScreen() => OpenReturn();

    private void OpenReturn()
    {
        var online = Handler.typeOfGamePlaying == GameType.Online;
        var screen = Returns.TryGetValue(Handler.selectScreenForCountryID, out var row) ? (online ? row.Online : row.Offline) : null;
        if (screen is not null && Scene.Find(screen) is { } type)
            Scene.Open(type);
        else
            Open<showGameMainScreen>();
    }

    protected internal override void OnFrame()
    {
        if (awaitingSeats && !Handler.Web.IsPending(Protocol.Request.WorldReload))
        {
            awaitingSeats = false;
            reloadCountriesList |= Handler.worldReloadStatus == 1;
        }
        if (!reloadCountriesList)
            return;
        reloadCountriesList = false;
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }
}
