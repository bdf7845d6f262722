/*
 * Turns the handler's current state into the plain texts a request posts as its own fields.
 * WebClient.Send calls Values just before posting and hands the result to the endpoint's Form,
 * together with the device id, token and external user. The values carry no names, so their
 * position alone says which field each one fills. DeviceInfo supplies the version, screen and
 * system texts for the Connect request.
 */
using System.Globalization;
using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>The values of each request's own form fields, in the order of the endpoint table.</summary>
static class RequestForms
{
    /// <summary>
    /// The invariant culture keeps the minus sign the same whatever the device's language, so -1 is
    /// sent as "-1".
    /// </summary>
    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seats count from 1, so element 0 is skipped and the array needs SeatCount + 1 elements; with
    /// a count of 2, [0, 5, 7] gives "5", "7".
    /// </summary>
    static IEnumerable<string> Seats(int[] values) => Enumerable.Range(1, Fields.SeatCount).Select(n => N(values[n]));

    /// <summary>
    /// A missing text becomes "" rather than being left out, which would shift the later values.
    /// The list is filled before this returns, so later changes to the handler do not reach it. A
    /// request without an arm throws, and Send then posts nothing.
    /// </summary>
    public static IEnumerable<string> Values(Request request, KZ_Handler kz, DeviceInfo device) => request switch
    {
        Request.GameVersion or Request.WorldsContinuePlay => [],
        Request.AccountConnect or Request.AccountLoad => [kz.connectedEmail ?? "", kz.connectedPassword ?? ""],
        Request.ForgotStep1 => [kz.connectedEmail ?? ""],
        Request.ForgotStep2 => [kz.connectedEmail ?? "", kz.connectedCode ?? ""],
        Request.Connect => [N(SaveManager.PlayerSettings.langID), device.GameVersion, N(device.ScreenHeight), N(device.ScreenWidth),
            device.ScreenSize, device.OperatingSystem, "4", kz.profile.Nickname ?? ""],
        Request.EditNickname => [kz.profile.Nickname ?? ""],
        Request.WorldCreate => [N(kz.playersPlaying), N(kz.AIPlayersSelect), N(kz.custom[1]), N(kz.selectedTurnTime), N(kz.gameScenario),
            N(kz.selectedWinConditions), N(kz.custom[8]), N(kz.custom[9]), kz.enterWorldPassword ?? ""],
        // Membership requests name the world of the record read last.
        Request.WorldDelete or Request.WorldLeave => [N(kz.worldID)],
        Request.WorldKick => [N(kz.worldID), N(kz.selectedPlayerKick)],
        Request.WorldSelectCountry => [N(kz.selectedWorldID), N(kz.selectedCountryDone)],
        Request.WorldRepairDuplicate => [N(kz.selectedWorldID), .. Seats(kz.countrySelect)],
        Request.WorldJoin => [N(kz.selectedWorldID), kz.enterWorldPassword ?? ""],
        Request.WorldReload or Request.GameCheck or Request.GameGetData => [N(kz.selectedWorldID)],
        Request.WorldsSearch => [N(kz.searchOption), N(kz.searchWorldID), N(kz.searchPlayerID), N(kz.searchNumPlayers),
            N(kz.searchScenario), N(kz.searchTurnTime), N(kz.searchWinCondition)],
        Request.FriendSendInvite => [N(kz.selectedPlayerID)],
        Request.FriendApproved or Request.FriendRemove => [N(kz.selectedFriendID)],
        Request.FriendListGet or Request.PlayersListGet => [N(kz.filterOption), N(kz.cPage)],
        Request.ContactAllow1 => [kz.profile.ContactOption ?? ""],
        Request.ContactAllow2 => [N(kz.profile.ContactAllow)],
        Request.GameCreate => [N(kz.selectedWorldID), kz.encryptedGameData ?? ""],
        Request.GameUpdateData => [N(kz.selectedWorldID), N(kz.playerTurn), N(kz.gameTurnNumber), .. Seats(kz.playerStatus), kz.encryptedGameData ?? ""],
        Request.GameUpdatePlayerStatus => [N(kz.selectedWorldID), N(kz.selectedPlayerID), N(kz.selectedPlayerStatus), N(kz.conquestCountry)],
        Request.MessagesGet => [N(kz.selectedWorldID), N(kz.filterOption), N(kz.cPage)],
        Request.MessageSent => [N(kz.selectedWorldID), N(kz.selectedSenderID), N(kz.selectedReceiverID), N(kz.selectedMessage), N(kz.selectedCountry)],
        Request.GameLoadHistory => [N(kz.cPage)],
        _ => throw new ArgumentOutOfRangeException(nameof(request)),
    };
}

/// <summary>What the online sign-in tells the service about the device; the executable fills in the screen.</summary>
public sealed record DeviceInfo(int ScreenWidth, int ScreenHeight, string ScreenSize, string OperatingSystem)
{
    public const string Version = "3.6.7";
    /// <summary>
    /// Computed from the constant, so neither the constructor nor a with expression can change it.
    /// </summary>
    public string GameVersion => Version;

    /// <summary>
    /// A WebClient copies this reference when it is constructed; replacing it later does not change
    /// that client's Device.
    /// </summary>
    public static DeviceInfo Default { get; set; } =
        new(1280, 720, "1280 x 720 @ 60Hz", System.Runtime.InteropServices.RuntimeInformation.OSDescription);
}
