/*
 * Describes each request to the service as data: its file name, its kind and the ordered names of
 * its own form fields. Endpoints.Of finds the entry for a Request, and that entry builds its path
 * and, from the caller's values, its form. The kind decides whether the outside account closes the
 * form. Adding or changing a request is therefore an edit to the table, and as both sides share
 * it, a changed name or order alters what is sent and what is expected together.
 */
namespace Halcyra.Protocol;

/// <summary>How a request is sent and what it is part of.</summary>
public enum EndpointKind
{
    /// <summary>The version check: a GET without a form.</summary>
    Version,
    /// <summary>Account requests: a failed connection raises nothing on the client.</summary>
    Account,
    /// <summary>The two password-recovery steps: account requests whose form ends after their own fields.</summary>
    Recovery,
    /// <summary>Online play.</summary>
    Online,
}

/// <param name="File">The endpoint's file name, the text after the last "/" of its path.</param>
/// <param name="Fields">The request's own form fields, in the order they are sent.</param>
public sealed record Endpoint(Request Request, string File, EndpointKind Kind, IReadOnlyList<string> Fields)
{
    /// <summary>
    /// Plain joining: Root supplies the slashes at both ends, so File must not start with one.
    /// Connect gives "/halcyra/android_multiplayer_connect.php".
    /// </summary>
    public string Path => Endpoints.Root + File;

    /// <summary>Whether the form ends with <c>externalUserID</c> and <c>externalType</c>.</summary>
    public bool HasExternalFields => Kind is EndpointKind.Account or EndpointKind.Online;

    /// <summary>
    /// The posted form: the device and request token, the request's own fields with their values in order, and
    /// the outside account where the endpoint takes one.
    /// </summary>
    public List<KeyValuePair<string, string>> Form(string device, string token, IEnumerable<string> values, string externalUserID, int externalType)
    {
        // The qualified name is needed because, inside this record, Fields alone means the
        // endpoint's own list and not the class of field names.
        var form = new List<KeyValuePair<string, string>>
        {
            new(Protocol.Fields.deviceUniqueID, device),
            new(Protocol.Fields.cSecretKey, token),
        };
        // Values are matched to names by position only, so the caller must pass them in the order
        // of Fields, one for each. Zip stops at the shorter side without an error: a missing value
        // drops the last fields, and an extra one is ignored. For WorldJoin, the values "7" and
        // "abc" become worldID=7 and worldPassword=abc.
        form.AddRange(Fields.Zip(values, (name, value) => new KeyValuePair<string, string>(name, value)));
        // A Recovery form ends here: ForgotStep1 has three pairs, the two common ones and email.
        // AccountConnect goes on to six: two common, two of its own and these two.
        if (HasExternalFields)
        {
            form.Add(new(Protocol.Fields.externalUserID, externalUserID));
            // The invariant culture keeps the number's text the same whatever the regional
            // settings of the device.
            form.Add(new(Protocol.Fields.externalType, externalType.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        return form;
    }
}

/// <summary>The one table of the service's endpoints, shared by the game and the service.</summary>
public static class Endpoints
{
    public const string Root = "/halcyra/";

    /// <summary>
    /// One array shared by the endpoints without fields of their own. An Online entry that uses it,
    /// such as WorldsContinuePlay, still posts four pairs: device, token and the two external ones.
    /// </summary>
    static readonly string[] None = [];
    /// <summary>
    /// Shared by several entries, so writing to the array would change the form of each of them.
    /// </summary>
    static readonly string[] WorldOnly = [Fields.worldID];

    /// <summary>
    /// Static fields are initialised in the order they are written, so None and WorldOnly must stay
    /// above this list; placed below, they would still be null when the entries take them. The
    /// order of the entries does not affect lookup, but the order of names inside an entry is the
    /// order they are posted. A spread such as Fields.Seats puts its names in at that very place,
    /// so the caller's values must follow the same sequence.
    /// </summary>
    public static readonly IReadOnlyList<Endpoint> All =
    [
        new(Request.GameVersion, "android_multiplayer_version_check.php", EndpointKind.Version, None),
        new(Request.AccountConnect, "android_account_connect_vantor.php", EndpointKind.Account, [Fields.email, Fields.password]),
        new(Request.AccountLoad, "android_account_load_vantor.php", EndpointKind.Account, [Fields.email, Fields.password]),
        new(Request.ForgotStep1, "android_account_forgot_one_vantor.php", EndpointKind.Recovery, [Fields.email]),
        new(Request.ForgotStep2, "android_account_forgot_two_vantor.php", EndpointKind.Recovery, [Fields.email, Fields.generatedCode]),
        new(Request.Connect, "android_multiplayer_connect.php", EndpointKind.Online, [.. Fields.DeviceBlock, Fields.nickname]),
        new(Request.EditNickname, "android_multiplayer_edit_nickname.php", EndpointKind.Online, [Fields.nickname]),
        new(Request.WorldCreate, "android_multiplayer_world_create.php", EndpointKind.Online,
            [Fields.humanPlayers, Fields.AIPlayers, Fields.AIAggressiveness, Fields.turnTime, Fields.scenario,
             Fields.winConditions, Fields.removeWMD, Fields.removeUnitedNations, Fields.worldPassword]),
        new(Request.WorldDelete, "android_multiplayer_world_delete.php", EndpointKind.Online, WorldOnly),
        new(Request.WorldSelectCountry, "android_multiplayer_world_select_country.php", EndpointKind.Online,
            [Fields.worldID, Fields.selectedCountry]),
        new(Request.WorldRepairDuplicate, "android_multiplayer_world_repair_duplicate.php", EndpointKind.Online,
            [Fields.worldID, .. Fields.Seats(Fields.countrySelect)]),
        new(Request.WorldLeave, "android_multiplayer_world_leave.php", EndpointKind.Online, WorldOnly),
        new(Request.WorldKick, "android_multiplayer_world_kick.php", EndpointKind.Online, [Fields.worldID, Fields.playerIDKick]),
        new(Request.WorldJoin, "android_multiplayer_world_join.php", EndpointKind.Online, [Fields.worldID, Fields.worldPassword]),
        new(Request.WorldReload, "android_multiplayer_world_reload.php", EndpointKind.Online, WorldOnly),
        new(Request.WorldsSearch, "android_multiplayer_worlds_search.php", EndpointKind.Online,
            [Fields.searchOption, Fields.searchWorldID, Fields.searchPlayerID, Fields.searchNumPlayers,
             Fields.searchScenario, Fields.searchTurnTime, Fields.searchWinCondition]),
        new(Request.WorldsContinuePlay, "android_multiplayer_worlds_continue_play.php", EndpointKind.Online, None),
        new(Request.FriendSendInvite, "android_multiplayer_friend_send_invite.php", EndpointKind.Online, [Fields.invitePlayerID]),
        new(Request.FriendApproved, "android_multiplayer_friend_approved.php", EndpointKind.Online, [Fields.approvedPlayerID]),
        new(Request.FriendRemove, "android_multiplayer_friend_remove.php", EndpointKind.Online, [Fields.removePlayerID]),
        new(Request.FriendListGet, "android_multiplayer_friend_list_get.php", EndpointKind.Online, [Fields.filterOption, Fields.cPage]),
        new(Request.ContactAllow1, "android_multiplayer_notifications_contact_allow1.php", EndpointKind.Online, [Fields.contactOption]),
        new(Request.ContactAllow2, "android_multiplayer_notifications_contact_allow2.php", EndpointKind.Online, [Fields.contactAllow]),
        new(Request.GameCheck, "android_multiplayer_game_check.php", EndpointKind.Online, WorldOnly),
        new(Request.GameCreate, "android_multiplayer_game_create.php", EndpointKind.Online, [Fields.worldID, Fields.gameData]),
        new(Request.GameGetData, "android_multiplayer_game_get_data.php", EndpointKind.Online, WorldOnly),
        new(Request.GameUpdateData, "android_multiplayer_game_update_data.php", EndpointKind.Online,
            [Fields.worldID, Fields.playerTurn, Fields.gameTurnNumber, .. Fields.Seats(Fields.playerStatus), Fields.gameData]),
        new(Request.GameUpdatePlayerStatus, "android_multiplayer_game_update_player_status.php", EndpointKind.Online,
            [Fields.worldID, Fields.playerID, Fields.playerStatus, Fields.conquestCountry]),
        new(Request.MessagesGet, "android_multiplayer_messages_get.php", EndpointKind.Online,
            [Fields.worldID, Fields.filterOption, Fields.cPage]),
        new(Request.MessageSent, "android_multiplayer_message_sent.php", EndpointKind.Online,
            [Fields.worldID, Fields.mSenderID, Fields.mReceiverID, Fields.mMessage, Fields.mCountry]),
        new(Request.GameLoadHistory, "android_multiplayer_game_load_history.php", EndpointKind.Online, [Fields.cPage]),
        new(Request.PlayersListGet, "android_multiplayer_players_list_get.php", EndpointKind.Online, [Fields.filterOption, Fields.cPage]),
    ];

    /// <summary>
    /// Must stay below All, which it reads while the class is being initialised. ToDictionary
    /// throws on a repeated key, so a Request listed twice makes the first use of the table fail
    /// instead of hiding one of the entries.
    /// </summary>
    static readonly Dictionary<Request, Endpoint> ByRequest = All.ToDictionary(e => e.Request);

    /// <summary>
    /// Throws KeyNotFoundException for a Request without an entry, so a new enum member needs its
    /// line in All before it is looked up.
    /// </summary>
    public static Endpoint Of(Request request) => ByRequest[request];
}
