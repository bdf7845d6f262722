/*
 * Moves the hot-seat game's record between its table and the handler's seat fields, and stores
 * hot-seat messages. A load replaces the turn, times and eight seats together, and a save builds a
 * whole row from those same fields, so change a value after loading and save it before the next
 * load. In a hot-seat game getPlayingCountryData does such a load itself when the table has a row.
 * Marking a message as read also rewrites its full row, so the message fields must still hold that
 * message.
 */
namespace Halcyra.State;

// The hot-seat record and the hot-seat messages.
public sealed partial class KZ_Handler
{
    /// <summary>The key of the game's one hot-seat record.</summary>
    private const int HotSeatKey = 1;

    /// <summary>Copies the hot-seat record into the seat fields; without a record they keep their values.</summary>
    public void getTblHotSeatPlayersData()
    {
        // Each row overwrites the one before it, so the last would stand if several came back.
        foreach (var row in db.getHotSeatPlayersData())
        {
            // The save keys its row by HotSeatKey, so changing this field does not redirect it.
            hotSeatID = row._hotSeatID;
            playersPlaying = row._playersPlaying;
            // getPlayingCountryData picks the country from this value right after the load: a
            // stored 3 loads player 3's, while 0 is turned into 1 there.
            playerTurn = row._playerTurn;
            gameTurnNumber = row._gameTurnNumber;
            gameTurnTime = row._gameTurnTime;
            gamePlayTime = row._gamePlayTime;
            // Seat n uses cell n of three parallel arrays, which therefore need at least nine
            // cells; cell 0 is left alone.
            countrySelect[1] = row._playerCountry1;
            playerStatus[1] = row._playerStatus1;
            playerScore[1] = row._playerScore1;
            countrySelect[2] = row._playerCountry2;
            playerStatus[2] = row._playerStatus2;
            playerScore[2] = row._playerScore2;
            countrySelect[3] = row._playerCountry3;
            playerStatus[3] = row._playerStatus3;
            playerScore[3] = row._playerScore3;
            countrySelect[4] = row._playerCountry4;
            playerStatus[4] = row._playerStatus4;
            playerScore[4] = row._playerScore4;
            countrySelect[5] = row._playerCountry5;
            playerStatus[5] = row._playerStatus5;
            playerScore[5] = row._playerScore5;
            countrySelect[6] = row._playerCountry6;
            playerStatus[6] = row._playerStatus6;
            playerScore[6] = row._playerScore6;
            countrySelect[7] = row._playerCountry7;
            playerStatus[7] = row._playerStatus7;
            playerScore[7] = row._playerScore7;
            countrySelect[8] = row._playerCountry8;
            playerStatus[8] = row._playerStatus8;
            playerScore[8] = row._playerScore8;
        }
    }

    /// <summary>Writes the seat fields back as the hot-seat record.</summary>
    public void updateHotSeatPlayersDataDone() =>
        db.updateHotSeatPlayersData(new TblHotSeatPlayers(HotSeatKey, playersPlaying, playerTurn, gameTurnNumber,
            gameTurnTime, gamePlayTime,
            countrySelect[1], playerStatus[1], playerScore[1],
            countrySelect[2], playerStatus[2], playerScore[2],
            countrySelect[3], playerStatus[3], playerScore[3],
            countrySelect[4], playerStatus[4], playerScore[4],
            countrySelect[5], playerStatus[5], playerScore[5],
            countrySelect[6], playerStatus[6], playerScore[6],
            countrySelect[7], playerStatus[7], playerScore[7],
            countrySelect[8], playerStatus[8], playerScore[8]));

    /// <summary>Appends the message being written, unread, under the next id.</summary>
    public void addMultiplayerMessageData() =>
        db.addHotSeatMessagesData(new TblHotSeatMessages(db.countHotSeatMessagesTable() + 1, mSenderID, mReceiverID,
            mMessage, mCountry, 0));

    /// <summary>Marks the message being shown as read.</summary>
    public void updateMultiplayerMessageData() =>
        db.updateHotSeatMessagesData(new TblHotSeatMessages(mID, mSenderID, mReceiverID, mMessage, mCountry, 1));
}
