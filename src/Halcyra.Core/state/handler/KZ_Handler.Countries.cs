using Halcyra.World;

namespace Halcyra.State;

// The three country working copies and the accessors that move country rows into and out of them.
public sealed partial class KZ_Handler
{
    /// <summary>The acting country, or the current player.</summary>
    public readonly CountryCopy X = new();
    /// <summary>The target of an action.</summary>
    public readonly CountryCopy Y = new();
    /// <summary>A third country, for example the owner of a country being set free.</summary>
    public readonly CountryCopy T = new();

    /// <summary>Military strength of X and of Y, computed when each is loaded.</summary>
    public long attackerPower;
    public long defenderPower;

    /// <summary>
    /// Loads country <paramref name="PID"/> into <paramref name="copy"/>. Loading X sets
    /// <see cref="attackerPower"/>, loading Y <see cref="defenderPower"/>. Without a row the copy stays
    /// cleared and the strength keeps its value.
    /// </summary>
    public void getPlayingCountryData(CountryCopy copy, int PID)
    {
        copy.Clear();
        var rows = db.getPlayerDataID(PID);
        if (rows.Count > 0)
            Take(copy, rows[0]);
    }

    public void getPlayingCountryDataX(int PID) => getPlayingCountryData(X, PID);
    public void getPlayingCountryDataY(int PID) => getPlayingCountryData(Y, PID);
    public void getPlayingCountryDataT(int PID) => getPlayingCountryData(T, PID);

    /// <summary>Loads the current player's country into X, settling whose seat it is first.</summary>
    public void getPlayingCountryData()
    {
        X.Clear();
        attackerPower = 0;
        if (typeOfGamePlaying == GameType.SinglePlayer)
            playerTurn = 1;
        else if (typeOfGamePlaying == GameType.HotSeat && db.checkHotSeatPlayersTable() > 0)
            getTblHotSeatPlayersData();

        if (playerTurn == 0)
        {
            if (typeOfGamePlaying == GameType.Online)
            {
                serverCallErrorCheck = true;
                return;
            }
            playerTurn = 1;
        }
        if (playerTurn < 0 || db.verifyPlayingGame() < 1)
            return;

        var rows = db.getPlayingPlayerData(playerTurn);
        if (rows.Count > 0)
            Take(X, rows[0]);
    }

    private void Take(CountryCopy copy, TblCountry row)
    {
        copy.PlayerID = row._PlayerID;
        copy.Difficulty = row._Difficulty;
        copy.Land = row._Land;
        copy.Rank = row._Rank;
        copy.Score = row._Score;
        copy.PositionAndStatus = row._PositionAndStatus;
        copy.IsPlayer = row._IsPlayer;
        copy.PlayerData = row._PlayerData;
        copy.ReadRecord(row._PlayerData);
        if (ReferenceEquals(copy, X))
            attackerPower = copy.Strength();
        else if (ReferenceEquals(copy, Y))
            defenderPower = copy.Strength();
    }

    /// <summary>
    /// Writes <paramref name="copy"/> back as a new row in place of the row with its id, with a fresh
    /// 66-slot record. A copy without a country (id 0 or below) writes nothing.
    /// </summary>
    public void updatePlayerCountryData(CountryCopy copy)
    {
        if (copy.PlayerID <= 0)
            return;
        db.updatePlayerData(new TblCountry(copy.PlayerID, copy.Difficulty, copy.Land, copy.WriteRecord(),
            copy.Rank, copy.Score, copy.PositionAndStatus, copy.IsPlayer));
    }

    public void updatePlayerCountryDataX() => updatePlayerCountryData(X);
    public void updatePlayerCountryDataY() => updatePlayerCountryData(Y);
    public void updatePlayerCountryDataT() => updatePlayerCountryData(T);
}
