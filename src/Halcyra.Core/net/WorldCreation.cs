using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Net;

/// <summary>Creating an online world: the checks before the request, the request, the password, and what each status says.</summary>
public static class WorldCreation
{
    /// <summary>The return targets of the creation's messages: the creation screen, the online start screen.</summary>
    public const int BackToCreate = 21, BackToStart = 22;

    const int MaxSeats = 8, Countries = 45;

    /// <summary>Message code and return target of each status from 2 to 12; any other status shows nothing.</summary>
    static readonly Dictionary<int, (int Message, int Target)> Messages = new()
    {
        [2] = (19, BackToCreate),
        [3] = (89, BackToCreate),
        [4] = (90, BackToCreate),
        [5] = (91, BackToCreate),
        [6] = (92, BackToCreate),
        [7] = (93, BackToCreate),
        [8] = (94, BackToStart),
        [9] = (98, BackToStart),
        [10] = (99, BackToStart),
        [11] = (95, BackToStart),
        [12] = (109, BackToStart),
    };

    public static (int Message, int Target)? MessageOf(int status) => Messages.TryGetValue(status, out var m) ? m : null;

    /// <summary>The first setting that cannot make a world, as its status, or 0 when all can.</summary>
    public static int Check(KZ_Handler k)
    {
        if (k.playersPlaying is < 1 or > MaxSeats || k.AIPlayersSelect < 1 || k.AIPlayersSelect > Countries - k.playersPlaying)
            return 2;
        if (k.custom[SandboxSetting.Aggressiveness] is 0 or >= 7)
            return 3;
        if (k.selectedTurnTime is 0 or >= 18)
            return 4;
        if (k.selectedWinConditions is 0 or >= 16)
            return 5;
        if (k.custom[SandboxSetting.WeaponsOfMassDestruction] >= 3)
            return 6;
        return k.custom[SandboxSetting.UnitedNations] >= 3 ? 7 : 0;
    }

    /// <summary>
    /// The start button: checks the settings and, when they can make a world, empties the game and asks the service
    /// for it; a refused check shows at once in <see cref="KZ_Handler.createWorldStatus"/>.
    /// </summary>
    public static Task Create(KZ_Handler k)
    {
        k.createWorldStatus = Check(k);
        if (k.createWorldStatus != 0)
            return Task.CompletedTask;
        k.playersJoined = 0;
        k.db.emptyPlayersData();
        Array.Clear(k.countrySelect);
        return k.PostGameMultiplayerCreateWorld();
    }

    /// <summary>The password dialog's set button: a text that is empty or one blank is no password.</summary>
    public static void SetPassword(KZ_Handler k, string text)
    {
        bool none = text.Length == 0 || text == " ";
        k.enterWorldPassword = none ? "" : text;
        k.worldPassword = none ? 0 : 1;
        k.updateWorldPasswordScreen = true;
    }

    /// <summary>The showing of the creation screen: online setup, and the settings from the setup row.</summary>
    public static void Show(KZ_Handler k)
    {
        k.typeOfGamePlaying = GameType.Online;
        if (k.db.checkForSandbox() == 0)
            k.addSandBoxInformation();
        k.getSandboxInformation();
    }
}
