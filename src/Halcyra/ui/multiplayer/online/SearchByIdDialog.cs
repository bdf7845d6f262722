using System.Globalization;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// A search for worlds by one id (a world's, or a player's): a whole number of 1 or more starts the search, which
/// this dialog waits for before showing the worlds found; anything else starts nothing.
/// </summary>
public abstract class SearchByIdDialog : InputDialog
{
    /// <summary>The search kind, its id field and its waiting flag.</summary>
    protected abstract int Kind { get; }
    protected abstract void SetId(int id);
    protected abstract bool WaitingFlag { get; set; }

    protected override void Submit(string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out var id))
        {
            ReloadOnce = true;
            language.updateScreenLanguage();
            return;
        }
        SetId(id);
        if (id < 1)
            return;
        var k = Handler;
        k.worldSearchStatus = 0;
        k.searchOption = Kind;
        WaitingFlag = true;
        _ = k.PostGameMultiplayerSearchWorld();
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (k.worldSearchStatus != 1 || !WaitingFlag)
            return;
        k.worldSearchStatus = k.searchOption = 0;
        SetId(0);
        WaitingFlag = false;
        goBackButton();
    }

    public override void goBackButton()
    {
        SoundManager.StopSound();
        Open<showGameMultiplayerOnlineWorldsLobby>();
    }
}

/// <summary>Finds one world by its id.</summary>
public sealed class popMultiplayerSearchByWorldID : SearchByIdDialog
{
    protected override int Kind => 1;
    protected override void SetId(int id) => Handler.searchWorldID = id;
    protected override bool WaitingFlag { get => Handler.updateSearchWorldIDScreen; set => Handler.updateSearchWorldIDScreen = value; }

    protected override InputDialogTexts Texts(LanguageData text) =>
        new(text._GAMEUPDATE1321, text._MULTIPL153, text._MULTIPL157, text._MULTIPL158, text._close);
}

/// <summary>Finds the worlds a player plays in, by the player's id.</summary>
public sealed class popMultiplayerSearchWorldByPlayerID : SearchByIdDialog
{
    protected override int Kind => 2;
    protected override void SetId(int id) => Handler.searchPlayerID = id;
    protected override bool WaitingFlag { get => Handler.updateSearchPlayerIDScreen; set => Handler.updateSearchPlayerIDScreen = value; }

    protected override InputDialogTexts Texts(LanguageData text) =>
        new(text._GAMEUPDATE1321, text._GAMEUPDATE1318, text._GAMEUPDATE1322, text._MULTIPL158, text._close);
}
