using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>
/// The result of an ended online world: its settings and, per seat, the player with skill and rank, the country
/// played and the seat's final status. At the end of a live game the figures come from the game in memory; a past
/// world opened from the history shows its stored winner and the winner's count instead.
/// </summary>
public sealed class showGameMultiplayerOnlineEndLobby : PageScreen
{
    const int ScreenNumber = 29, CardReturn = 2, EndSound = 33;
    /// <summary>The world record's mark of a drawn world.</summary>
    const int DrawnWorld = 4;

    readonly Label subTitleTop = new("", TextStyle.Caption), worldData_txt = new("", TextStyle.Body);
    readonly List<SeatRow> rows = [];
    ScrollView? scroll;
    /// <summary>A download of the world was on its way when the screen opened: it redraws once that has come.</summary>
    bool awaitingDownload;

    protected override void Fill(Page page)
    {
        scroll = LobbyLayout.Fill(page, subTitleTop, worldData_txt, rows, new SeatActions(Card: checkPlayerInformation));
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        scroll?.ScrollToTop();
        k.messageScreenReturn = 0;
        k.typeOfGamePlaying = GameType.Online;
        k.showScreenNumber = ScreenNumber;
        k.playerInfoScreenReturn = CardReturn;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(EndSound), true);
        awaitingDownload = k.Web.IsPending(Protocol.Request.GameGetData);
    }

    protected internal override void OnFrame()
    {
        if (!awaitingDownload || Handler.Web.IsPending(Protocol.Request.GameGetData))
            return;
        awaitingDownload = false;
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        Page.Title.Text = T(text._online_multiplayer + " - " + text._GAMEUPDATE1398);
        subTitleTop.Text = T(text._GAMEDETX400);
        worldData_txt.Text = WorldLines.InGame(text);
        // A seat of a started world always has a player; one without would be an empty card.
        foreach (var row in rows)
            row.Visible = (row.Seat <= 2 || k.playersPlaying >= row.Seat) && Multiplayer.Occupied(row.Seat);
        bool past = k.loadEndData;
        if (!past)
            Multiplayer.getEndGamePlayerData();
        // A drawn world has no winner, whatever its winner field holds.
        int winnerSeat = past && k.gameStarted != DrawnWorld ? Array.FindIndex(k.playerID, 1, id => id == k.worldWinner && id >= 1) : -1;
        foreach (var row in rows.Where(r => Multiplayer.Occupied(r.Seat)))
        {
            int n = row.Seat;
            row.Show(Seat(text, n, past, n == winnerSeat));
            row.Speak(card: T(SeatTexts.Spoken(text, n, "\r\n")
                + "\r\n" + text._MULTIPL194 + ": " + Functions.getFormatedAmount(k.playerRank[n]) + "\r\n" + text._GAMEUPDATE1347 + ": " + Multiplayer.getSkills(k.playerScore[n])));
        }
    }

    SeatView Seat(LanguageData text, int n, bool past, bool winner)
    {
        var k = Handler;
        int country = k.countrySelect[n];
        string played = text._GAMEUPDATE1264;
        string countryName = country > 0 ? Map.CountryText(country) : "";
        string details = past
            ? (winner ? text._MULTIPL170 + ": " + Functions.getFormatedAmount(k.winnerConquests) : "")
            : text._rpland + ": " + Functions.getFormatedAmount(k.playerLand[n]) + " " + text._square_km + "\r\n"
                + text._GAMEDETX2 + ": " + Functions.getFormatedAmountLong(k.playerCivilians[n]) + "\r\n"
                + text._MULTIPL170 + ": " + Functions.getFormatedAmount(k.playerConquests[n]) + "\r\n"
                + text._MULTIPL185 + ": " + Functions.getFormatedAmount(k.playerFinalScore[n]);
        int status = k.playerStatus[n];
        return new SeatView
        {
            Nickname = SeatTexts.Name(k.nickname[n], k.playerID[n]),
            Home = T((PlayerFigures.HomeCountry(k.playerFromCountry[n], text) is { Length: > 0 } home ? home + "\r\n" : "")
                + text._GAMEUPDATE1400 + ": " + Multiplayer.getSkills(k.playerScore[n]) + "\r\n"
                + PlayerFigures.Rank(k.playerRank[n], text)),
            HomeFlag = SeatTexts.HomeFlag(k.playerFromCountry[n]),
            CardOpen = !Multiplayer.IsOwnSeat(n),
            Country = T(played + (past ? "\r\n" : ": ") + countryName),
            CountryPicture = country > 0 ? Map.CountryLeaderImageSprite(country) : null,
            Details = T(details),
            Good = status == Multiplayer.Winner,
            Status = T(Multiplayer.getFinalGameStatusText(status)),
            StatusIcon = Multiplayer.getFinalGameStatusImage(status),
        };
    }

    protected internal override void Back() => goBackScreen();

    public void goBackScreen()
    {
        var k = Handler;
        SoundManager.StopSound();
        if (k.loadEndData)
        {
            OpenScreenNamed("showGameMultiplayerOnlineHistoryLobby");
            return;
        }
        k.checkForCountDownInCountriesSelect = false;
        OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
    }

    public void checkPlayerInformation(int seat)
    {
        PlayerCard.FromSeat(seat);
        OpenScreenNamed("popMultiplayerCheckPlayerInfo");
    }
}
