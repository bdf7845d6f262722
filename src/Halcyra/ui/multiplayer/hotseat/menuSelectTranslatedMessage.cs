using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The list of preset messages. A hot-seat player's choice goes to the hot-seat message screen, an online
/// player's to the online message screen; the back key and the close icon return there without a choice.
/// </summary>
public sealed class menuSelectTranslatedMessage : MenuScreen
{
    protected override bool InGame => true;

    /// <summary>An online player writes from the lobbies, between turns, where no country is being played.</summary>
    protected override bool TreasuryShown => Handler.typeOfGamePlaying != GameType.Online && base.TreasuryShown;

    private bool firstShowingDone;

    /// <summary>The online screen that writes a message, reached by name.</summary>
    private const string OnlineMessageSend = "showGameMultiplayerOnlineMessageSend";

    protected override int TileColumns => 3;
    protected override bool Compact => true;

    protected override string Title(LanguageData text) => text._MULTIPL140;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        PresetMessages.Ids.Select(id => new MenuEntry(Map.messageText(text, id), () => selectedMessage(id), Name: "selectedMessage" + id));

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected internal override void OnShow()
    {
        // The first list of a run starts from nothing chosen.
        if (!firstShowingDone)
        {
            firstShowingDone = true;
            Handler.mCountry = Handler.mMessage = Handler.selectedMessage = Handler.selectedCountry = 0;
        }
        ScrollToTop();
    }

    private static bool Online => Handler.typeOfGamePlaying == GameType.Online;

    public void selectedMessage(int mMessage)
    {
        if (Online)
            Handler.selectedMessage = mMessage;
        else
            Handler.mMessage = mMessage;
        goBackToScreen();
    }

    public void goBackToScreen()
    {
        if (Online)
            OpenScreenNamed(OnlineMessageSend);
        else
            Open<showGameMultiplayerMessages>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }
}
