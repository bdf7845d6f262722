/*
 * Turns a service reply into one action that changes the handler. Read takes the status from the
 * plain envelope, picks a reader by request and status, and gets back a data step, which it joins
 * with the request's status field and the redraw flags of its list, if it has one. Most readers
 * decrypt a protected JSON part first, then read seats, rows or a profile from it. Reading throws
 * before anything is stored, while the returned action must run later on a live handler. The game
 * download is the one reader that can still refuse in its storing step, which is why the status is
 * written after the data.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// What each reply stores. Every reader reads the whole reply first and returns the step that stores it, so a
/// reply is taken whole or not at all; the status field is stored in that same step.
/// </summary>
static class Replies
{
    /// <summary>
    /// The turn cycle reads a status of 0 as no answer yet, 1 as done and anything else as refused.
    /// The sign-in is wider and also takes 2 and 3.
    /// </summary>
    public const int Success = 1;

    /// <summary>
    /// Read looks a request up here without a fallback, so a request without an entry throws before
    /// its data is read. The account and recovery requests share connectDataStatus, so the latest
    /// reply among them wins.
    /// </summary>
    static readonly Dictionary<Request, Action<KZ_Handler, int>> Status = new()
    {
        [Request.GameVersion] = (k, s) => k.gameVersionStatus = s,
        [Request.AccountConnect] = (k, s) => k.connectDataStatus = s,
        [Request.AccountLoad] = (k, s) => k.connectDataStatus = s,
        [Request.ForgotStep1] = (k, s) => k.connectDataStatus = s,
        [Request.ForgotStep2] = (k, s) => k.connectDataStatus = s,
        [Request.Connect] = (k, s) => k.multiplayerCheckStatus = s,
        [Request.EditNickname] = (k, s) => k.updateNicknameStatus = s,
        [Request.WorldCreate] = (k, s) => k.createWorldStatus = s,
        [Request.WorldDelete] = (k, s) => k.deleteWorldStatus = s,
        [Request.WorldSelectCountry] = (k, s) => k.worldSelectCountryStatus = s,
        [Request.WorldRepairDuplicate] = (k, s) => k.worldRepairDuplicatesStatus = s,
        [Request.WorldLeave] = (k, s) => k.worldLeaveStatus = s,
        [Request.WorldKick] = (k, s) => k.worldKickStatus = s,
        [Request.WorldJoin] = (k, s) => k.worldJoinStatus = s,
        [Request.WorldReload] = (k, s) => k.worldReloadStatus = s,
        [Request.WorldsSearch] = (k, s) => k.worldSearchStatus = s,
        [Request.WorldsContinuePlay] = (k, s) => k.worldContinuePlayStatus = s,
        [Request.FriendSendInvite] = (k, s) => k.friendsSendInviteStatus = s,
        [Request.FriendApproved] = (k, s) => k.friendsApprovedStatus = s,
        [Request.FriendRemove] = (k, s) => k.friendsRemoveStatus = s,
        [Request.FriendListGet] = (k, s) => k.friendsListStatus = s,
        [Request.ContactAllow1] = (k, s) => k.updateContactAllowStatus[1] = s,
        [Request.ContactAllow2] = (k, s) => k.updateContactAllowStatus[2] = s,
        [Request.GameCheck] = (k, s) => k.checkGameStatus = s,
        [Request.GameCreate] = (k, s) => k.createGameStatus = s,
        [Request.GameGetData] = (k, s) => k.getGameDataStatus = s,
        [Request.GameUpdateData] = (k, s) => k.updateGameDataStatus = s,
        [Request.GameUpdatePlayerStatus] = (k, s) => k.updatePlayerStatus = s,
        [Request.MessagesGet] = (k, s) => k.messagesListStatus = s,
        [Request.MessageSent] = (k, s) => k.messageSendStatus = s,
        [Request.GameLoadHistory] = (k, s) => k.worldsHistoryStatus = s,
        [Request.PlayersListGet] = (k, s) => k.playersListStatus = s,
    };

    /// <summary>Reads a reply whose envelope is <paramref name="body"/> and returns the step that stores it.</summary>
    public static Action<KZ_Handler> Read(Request request, JsonElement body, CipherSettings cipher, WebSignals signals)
    {
        // A number outside the int range stops at the nearest bound: 4294967297 becomes
        // 2147483647, where wrapping would give 1 and pass for Success.
        int status = (int)Math.Clamp(ReplyValues.Lenient(body, ReplyKeys.success), int.MinValue, int.MaxValue);
        var setStatus = Status[request];
        bool ok = status == Success;
        // Arms are tried from the top, so a guarded arm must stand above the unguarded one for the
        // same request. Readers called here parse at once and may throw; the lambdas only run with
        // the returned step. A refusal without an arm of its own falls to the last one and stores
        // nothing but its status.
        Action<KZ_Handler> data = request switch
        {
            Request.GameVersion when ok => Version(body),
            Request.AccountConnect or Request.AccountLoad => k =>
            {
                // Raised on a refusal too, so the connect screen also reacts when the status is
                // not Success.
                k.updateConnectScreen = true;
                if (ok)
                    Connected(k);
            }
            ,
            Request.ForgotStep1 => Recovery(ReplyValues.Text(body, ReplyKeys.code)),
            Request.ForgotStep2 => k => k.updateConnectScreen = true,
            // the sign-in takes 1 to 3 alike as success
            Request.Connect when status is >= 1 and <= 3 => SignIn(User(body, cipher), status),
            Request.EditNickname when ok => k => k.updateNicknameScreen = true,
            Request.WorldCreate when ok => Record(User(body, cipher), _ => { }),
            Request.WorldSelectCountry or Request.WorldRepairDuplicate or Request.WorldReload when ok =>
                Record(User(body, cipher), _ => signals.countriesSelectInitiateReload = true),
            Request.WorldJoin when ok => Record(User(body, cipher), k => k.checkForCountDownInCountriesSelect = true),
            Request.WorldsSearch when ok => WorldList(User(body, cipher), ReplyKeys.SearchWorld),
            Request.WorldsContinuePlay when ok => WorldList(User(body, cipher), ReplyKeys.ContinueWorld),
            Request.WorldsContinuePlay => _ => DebugLog.Write("PostGameMultiplayerContinuePlayWorldsRequest - Problem with data: " + status),
            Request.FriendListGet when ok => Paged<TblMultiplayerFriends>(User(body, cipher), ReplyKeys.totalFriends, ReplyKeys.FriendsData, ReplyKeys.Friend,
                ListRows.FriendFields, (k, t) => k.totalFriends = t, (db, rows) => { db.deleteMultiplayerFriends(); rows.ForEach(db.addMultiplayerFriendsData); }),
            Request.PlayersListGet when ok => Paged<TblMultiplayerPlayersList>(User(body, cipher), ReplyKeys.totalPlayers, ReplyKeys.PlayersData, ReplyKeys.Player,
                null, (k, t) => k.totalPlayers = t, (db, rows) => { db.deleteMultiplayerPlayers(); rows.ForEach(db.addMultiplayerPlayersListData); }),
            Request.MessagesGet when ok => Paged<TblMultiplayerMessages>(User(body, cipher), ReplyKeys.totalMessages, ReplyKeys.MessagesData, ReplyKeys.Message,
                ListRows.MessageFields, (k, t) => k.totalMessages = t, (db, rows) => { db.deleteMultiplayerMessages(); rows.ForEach(db.addMultiplayerMessagesData); }),
            Request.GameLoadHistory when ok => Paged<TblMultiplayerHistory>(User(body, cipher), ReplyKeys.totalWorlds, ReplyKeys.WorldsData, ReplyKeys.WorldRecord,
                null, (k, t) => k.totalWorlds = t, (db, rows) => { db.deleteMultiplayerHistory(); rows.ForEach(db.addMultiplayerHistoryData); }),
            Request.MessageSent => _ => signals.messageSent = true,
            Request.ContactAllow1 when ok => k => { k.profile.ContactAllow = 7; k.updateContactAllowScreen = true; }
            ,
            Request.ContactAllow1 => k =>
            {
                // The screen is looked up when the step runs, not when the reply was read, so the
                // refusal goes to the dialog or menu showing at that moment. On another screen no
                // signal is raised.
                if (k.showScreenNumber == Screens.ContactAllowDialog)
                    signals.contactAllowUpdateStatus = true;
                else if (k.showScreenNumber == Screens.NotificationsMenu)
                    signals.notificationsUpdateStatus = true;
            }
            ,
            Request.ContactAllow2 when ok => _ => signals.notificationsUpdateStatus = true,
            Request.GameGetData when ok => Download(body, cipher, signals),
            _ => _ => { }
            ,
        };
        // The data goes first: a received game that is refused fails the reply before the status shows success.
        var list = OnlineList.Of(request)?.Signal(signals);
        return k =>
        {
            data(k);
            setStatus(k, status);
            if (list is null)
                return;
            // A stored page is fresh; after a refusal the old rows stay stale and are not shown.
            list.clearData &= !ok;
            // Raised after success and refusal alike. The line above can only lower clearData:
            // success makes it false, a refusal leaves it as it was.
            list.updateData = true;
        };
    }

    /// <summary>
    /// Used whatever the status, so codeGet is overwritten by a refusal as well, with null when the
    /// reply has no code text.
    /// </summary>
    static Action<KZ_Handler> Recovery(string? code) => k =>
    {
        k.codeGet = code;
        k.updateConnectScreen = true;
    };

    /// <summary>Screen numbers the contact reply looks at.</summary>
    static class Screens
    {
        public const int NotificationsMenu = 24, ContactAllowDialog = 25;
    }

    static JsonElement User(JsonElement body, CipherSettings cipher)
    {
        try
        {
            return ReplyValues.ParseObject(MCrypt.DecryptString(ReplyValues.Text(body, ReplyKeys.user), cipher));
        }
        catch (FormatException e)
        {
            // Becomes the reply's own exception while reading, so no field has been stored when it
            // is thrown.
            throw new ReplyFormatException("the protected part cannot be opened: " + e.Message);
        }
    }

    static Action<KZ_Handler> Version(JsonElement body)
    {
        string? version = ReplyValues.Text(body, ReplyKeys.gameVersion), country = ReplyValues.Text(body, ReplyKeys.countryCode);
        return k =>
        {
            k.gameVersion = version;
            k.countryCode = country;
            // OnlineStart.UpdateOffered needs this flag together with a gameVersionStatus of 1,
            // and lowers both once it has compared the versions.
            k.checkForGameVersion = true;
            // The handler has its values by now; the player's settings take the country only when
            // one was sent and a player is known.
            if (country is null || k.uID <= 0)
                return;
            SaveManager.PlayerSettings.referrerData = country;
            if (k.gameScenario > 0)
                k.updateAccountInformation();
        };
    }

    static void Connected(KZ_Handler k)
    {
        k.connectAccountStatusFinal = 1;
        SaveManager.PlayerSettings.win = 1;
        SaveManager.Save();
    }

    static Action<KZ_Handler> SignIn(JsonElement user, int status)
    {
        // The values are used by position below, so the order of ReplyKeys.Profile and these
        // indices must change together. They must be boxed ints, since a cast from object does not
        // convert. Positions 7 and 9 are text and come from ByValue instead.
        var v = ReplyKeys.Profile.Select(key => ReplyValues.Read(user, key)).ToArray();
        // The nickname and contact text are taken by value, so they can always be sent again.
        string ByValue(int i) => ReplyValues.Text(user, ReplyKeys.Profile[i].Name) ?? (user.TryGetProperty(ReplyKeys.Profile[i].Name, out _) ? "null" : "");
        // Neither can be a null reference: a key that is present but yields no text gives the word
        // "null", and a missing key gives an empty string.
        string nickname = ByValue(7), contact = ByValue(9);
        return k =>
        {
            var p = k.profile;
            k.uID = (int)v[0]!;
            (p.Wins, p.Losts, p.Draws, p.Score, p.Rank, p.InLobby) = ((int)v[1]!, (int)v[2]!, (int)v[3]!, (int)v[4]!, (int)v[5]!, (int)v[6]!);
            p.Nickname = nickname;
            p.ContactAllow = (int)v[8]!;
            p.ContactOption = contact;
            (p.NumFriends, p.Language, p.FromCountry, p.Reputation) = ((int)v[10]!, (int)v[11]!, (int)v[12]!, (int)v[13]!);
            (k.totalPlayersInGame, k.totalActiveGames) = ((int)v[14]!, (int)v[15]!);
            // The order matters: a positive uID is put aside before getAccountInformation and
            // restored after it, so updateAccountInformation works with the signed-in player. If
            // the reply gives 0 while uIDKeep holds 57, uIDKeep stays and uID ends as 57.
            if (k.uID > 0)
                k.uIDKeep = k.uID;
            k.getAccountInformation();
            if (k.uIDKeep > 0)
                k.uID = k.uIDKeep;
            k.updateAccountInformation();
            if (status == AccountConnection.NewPlayer && AccountConnection.Connected(k))
                AccountConnection.Moved(k);
        };
    }

    static Action<KZ_Handler> Record(JsonElement user, Action<KZ_Handler> closing)
    {
        var store = RecordFields.Read(user, ReplyKeys.WorldRecord, download: false);
        return k =>
        {
            store(k);
            // A world record has no playersPlaying key, so the seat total stands in: with
            // playersTotal 4 and playersJoined 2 the result is 4. It must follow store, which sets
            // playersTotal.
            k.playersPlaying = k.playersTotal;
            closing(k);
        };
    }

    static Action<KZ_Handler> WorldList(JsonElement user, IReadOnlyList<ReplyKey> keys)
    {
        // Held at 0 or above because it sizes an array below, and a negative length would throw.
        int total = (int)Math.Clamp(ReplyValues.Lenient(user, ReplyKeys.totalWorlds), 0, int.MaxValue);
        var rows = ListRows.Read<TblMultiplayerWorlds>(user, ReplyKeys.worldsData, total, keys);
        // Compares references, so the caller must pass the SearchWorld list itself, not a copy.
        // Found worlds then count as not started whatever the reply says; continued worlds keep
        // their value.
        if (keys == ReplyKeys.SearchWorld)
            rows.ForEach(r => r._gameStarted = 0);
        return k =>
        {
            k.totalWorlds = total;
            var db = new Database();
            // Emptying first leaves just this reply's rows in the table, and none when the reply
            // has no worlds.
            db.deleteWorldsLobbyList();
            rows.ForEach(db.addMultiplayerWorldsData);
            k.addedWorldIDToList = new int[total];
        };
    }

    static Action<KZ_Handler> Paged<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(JsonElement user, string totalKey, string listKey, IReadOnlyList<ReplyKey> keys,
        IReadOnlyDictionary<string, string>? fields, Action<KZ_Handler, int> setTotal, Action<Database, List<T>> replace) where T : new()
    {
        int total = (int)Math.Clamp(ReplyValues.Lenient(user, totalKey), 0, int.MaxValue);
        int shown = (int)Math.Clamp(ReplyValues.Lenient(user, ReplyKeys.howManyShowingNow), int.MinValue, int.MaxValue);
        var rows = ListRows.Read<T>(user, listKey, total, keys, fields);
        return k =>
        {
            setTotal(k, total);
            k.howManyShowingNow = shown;
            replace(new Database(), rows);
            // Friends and messages both end in the last branch and share addedFriendIDToList. A
            // new row type would land there too unless it gets its own case.
            if (typeof(T) == typeof(TblMultiplayerHistory))
                k.addedWorldIDToList = new int[total];
            else if (typeof(T) == typeof(TblMultiplayerPlayersList))
                k.addedPlayerIDToList = new int[total];
            else
                k.addedFriendIDToList = new int[total];
        };
    }

    /// <summary>The game download: the turn state and seats, then the game itself, which must be a sound game.</summary>
    static Action<KZ_Handler> Download(JsonElement body, CipherSettings cipher, WebSignals signals)
    {
        var user = User(body, cipher);
        var store = RecordFields.Read(user, ReplyKeys.GameDownload, download: true);
        string game;
        try
        {
            // The game text lies in the envelope beside the protected part, so it is unpacked
            // without the cipher.
            game = CompressString.Decompress(ReplyValues.Text(body, ReplyKeys.data));
        }
        catch (FormatException e)
        {
            throw new ReplyFormatException("the game cannot be read: " + e.Message);
        }
        int world = (int)Math.Clamp(ReplyValues.Lenient(user, Fields.worldID), 0, int.MaxValue);
        return k =>
        {
            k.gameData = game;
            var account = SaveManager.SaveData.account;
            int before = account.worldID;
            // The save written with the received game names its world.
            account.worldID = world;
            if (!SaveManager.LoadOnline(game))
            {
                // With 12 stored and 40 received, a refused game puts 12 back. The throw also
                // skips the seats, the held turn and the status, which stays at the 0 set before
                // the request, so the turn cycle reports the service as unreachable once the
                // request has ended.
                account.worldID = before;
                throw new ReplyFormatException("the received game is not a sound game");
            }
            store(k);
            // Taken after store, so that it holds the turn just received. The lobby shows it while
            // a turn played here awaits its answer.
            k.turnCycle.held = HeldTurn.Of(k);
            signals.continueTheGamePlay = true;
        };
    }
}
