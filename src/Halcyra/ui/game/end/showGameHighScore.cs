/*
 * Shows the recorded games as a table, one row for each record the database returns. OnShow notes
 * whether a screen reader is running, and Cells uses that to decide whether a value is spoken with
 * its column's caption. Leaving by backToMain, which Back also calls, leads to the start screen.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>Every recorded game, newest first, with the values as they were recorded.</summary>
public sealed class showGameHighScore : ListScreen<TblHighScore>
{
    const int EnterSound = 4;

    /// <summary>The screen reader was on when the list was shown: each cell then names its column.</summary>
    private bool activateAccessible;

    protected override string Title(LanguageData text) => text._achievements5;
    protected override string EmptyText(LanguageData text) => text._GAMEDETX400;

    /// <summary>
    /// Cells must return its seven values in this same order, since they are matched to the columns
    /// by position.
    /// </summary>
    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
    [
        new("", Width: 130), new(text._leader_countryname, 2.4f), new(text._rpland, 1.4f, Figure: true), new(text._MULTIPL170, 1, Figure: true),
        new(text._difficulty, 1.6f), new(text._GAMEDETX345, 1.2f), new(text._GAMEDETX452, 1.2f, Figure: true),
    ];

    protected internal override void OnShow()
    {
        // Taken before base.OnShow so rows built from then on use it; a reader switched on later
        // counts only at the next showing.
        activateAccessible = Ui.ScreenReader;
        base.OnShow();
        Handler.showScreenNumber = 101;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(EnterSound), false);
    }

    /// <summary>
    /// Nothing here sorts the rows: their order is the one getHighScores gives.
    /// </summary>
    protected override void UpdatePanel() => DataList.AddRange(Handler.db.getHighScores());

    protected override object[] Cells(TblHighScore r)
    {
        var text = Language.getLanguageText();
        // Without a reader the value passes through unchanged, so callers apply T to names,
        // difficulty and date themselves.
        string Say(string column, string value) => activateAccessible ? T(column + " " + value) : value;
        return
        [
            Pictures.Flag(r._HSCountryID, 100, 74), Say(text._leader_countryname, T(Map.CountryText(text, r._HSCountryID))),
            Say(text._rpland, Functions.getFormatedAmount(r._HSTotalLand)), Say(text._MULTIPL170, Functions.getFormatedAmount(r._HSOwnCountries)),
            Say(text._difficulty, T(Player.GameDifficulty(text, r._HSDifficulty))), Say(text._GAMEDETX345, T(Functions.showGameDate(r._HSTotalTurns))),
            Say(text._GAMEDETX452, Functions.getFormatedAmount(r._HSScore)),
        ];
    }

    public void backToMain()
    {
        SoundManager.StopSound();
        Open<showGameStartScreen>();
    }

    protected internal override void Back() => backToMain();
}
