using Halcyra.Localisation;
using Halcyra.Net;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Changes the online nickname: the typed name, cleaned, goes to the web service once per opening; after it is
/// accepted the game signs in again, so the name shown is the one the service keeps. A refusal says why and keeps
/// the earlier name.
/// </summary>
public sealed class popMultiplayerUpdateNickname : AccountDialog
{
    /// <summary>The dialog rewords itself when it is next shown.</summary>
    public static bool loadScreenOnce;

    /// <summary>The sign-in that follows an accepted nickname is on its way.</summary>
    public static bool connectMultiplayer;

    /// <summary>The message line by the nickname request's status; any other status shows the first line.</summary>
    static readonly Dictionary<int, Func<LanguageData, string>> Messages = new()
    {
        [1] = t => t._GAMEUPDATE1277,
        [2] = t => t._GAMEUPDATE1278,
        [3] = t => t._GAMEUPDATE1279,
        [4] = t => t._GAMEUPDATE1280 + " (1)",
        [5] = t => t._GAMEUPDATE1280 + " (2)",
        [6] = t => t._GAMEUPDATE1281,
        [7] = t => t._MULTIPL100,
        [8] = t => t._pass_turn12 + " " + t._GAMEUPDATE1274 + " - " + Counting.Of(t._MULTIPL33, 7),
    };

    /// <summary>The refusal that stands has been shown.</summary>
    bool refusalShown;

    protected override (string Field, string Send) Names => ("nickname", "update");

    protected override int RetryFrom => OnlineScreens.ToAccount;

    protected internal override void OnShow()
    {
        connectMultiplayer = false;
        loadScreenOnce = false;
        refusalShown = false;
        base.OnShow();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        box.Title.Text = T(text._set_nickname + ": " + k.profile.Nickname);
        input.Hint = T(text._GAMEUPDATE1274);
        send.Text = T(text._GAMEUPDATE1275);
        box.Message.Text = T(Messages.TryGetValue(k.updateNicknameStatus, out var line) ? line(text) : text._GAMEUPDATE1276);
    }

    /// <summary>The update button: sends the name unless this opening has sent one already.</summary>
    public override void UpdateData()
    {
        if (Handler.updateNicknameStatus != 0)
            return;
        waiting = true;
        _ = OnlineAccount.SendNickname(Handler, input.Text);
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (k.updateNicknameScreen)
        {
            connectMultiplayer = true;
            k.updateNicknameScreen = false;
            k.multiplayerCheckStatus = 0;
            _ = k.PostGameMultiplayerConnect();
        }
        if (connectMultiplayer && k.multiplayerCheckStatus is >= 1 and <= 3)
        {
            connectMultiplayer = false;
            k.multiplayerCheckStatus = 0;
            waiting = false;
            Reword();
        }
        if (k.updateNicknameStatus >= 2 && !refusalShown)
        {
            refusalShown = true;
            waiting = false;
            Reword();
        }
        // Nothing reached the service: the account screen opens the dialog again for another try.
        if (ToldUnreached())
            connectMultiplayer = false;
    }

    protected override void Leave() => Open<showGameMultiplayerOnlineSettings>();
}
