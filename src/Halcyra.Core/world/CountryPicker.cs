using Halcyra.State;

namespace Halcyra.World;

/// <summary>
/// The one list of countries every screen chooses from. The opener names its purpose in
/// <see cref="KZ_Handler.selectScreenForCountryID"/>; this decides which countries that purpose offers, what an
/// empty list tells the player, and where the choice is kept.
/// </summary>
public static class CountryPicker
{
    public const int SinglePlayerCountry = 1, SeatCountry = 2, SpyTarget = 3, WarTarget = 4, ResolutionTarget = 5, MessageRecipient = 9;

    /// <summary>The player id of a single-player choice, in place of a seat number.</summary>
    public const int SinglePlayerSeat = 100;

    /// <summary>The war room's windows and the attack windows they open in the list.</summary>
    const int AttackWindow = 2, MissileWindow = 3, BorderWindow = 4;

    /// <summary>Scenarios in which one country does not exist at the start.</summary>
    static readonly Dictionary<int, int> MissingInScenario = new() { [1] = 27, [3] = 23 };

    /// <summary>The relation cells a resolution type may target, lowest and highest.</summary>
    public static readonly IReadOnlyDictionary<int, (int Min, int Max)> ResolutionRange = new Dictionary<int, (int Min, int Max)>
    {
        [1] = (1, 8),
        [2] = (1, 6),
        [3] = (7, 10),
        [4] = (1, 6),
        [5] = (7, 10),
        [6] = (1, 6),
        [7] = (1, 6),
        [8] = (1, 6),
        [9] = (1, 8),
        [10] = (101, 1045),
    };

    /// <summary>Each showing: the player's rows for the in-game modes, and the mode's last choice forgotten.</summary>
    public static void Prepare(KZ_Handler k)
    {
        var mode = k.selectScreenForCountryID;
        if (mode is SpyTarget or WarTarget or ResolutionTarget or MessageRecipient && k.playerTurn > 0)
        {
            k.getPlayingCountryData();
            k.getPlayerRelationDataX(k.X.PlayerID);
            if (mode == MessageRecipient && k.typeOfGamePlaying == GameType.HotSeat)
                k.getTblHotSeatPlayersData();
        }
        switch (mode)
        {
            case SinglePlayerCountry or SeatCountry:
                k.selectedCountryDone = 0;
                break;
            case SpyTarget or ResolutionTarget:
                k.selectedOption = k.targetCountry = k.relationsStatusMin = k.relationsStatusMax = k.countTargets = 0;
                break;
            case WarTarget:
                k.selectedOption = k.relationsStatus = k.countTargets = 0;
                break;
            case MessageRecipient when k.typeOfGamePlaying == GameType.Online:
                k.selectedCountry = 0;
                break;
            case MessageRecipient:
                k.mCountry = 0;
                break;
        }
    }

    /// <summary>The countries the mode offers, in id order; <see cref="KZ_Handler.countTargets"/> counts them.</summary>
    public static List<int> Offered(KZ_Handler k)
    {
        var mode = k.selectScreenForCountryID;
        var relations = k.relationsX.Cells ?? new int[Map.TotalCountries + 1];
        Func<int, bool> offered = _ => true;
        switch (mode)
        {
            case SinglePlayerCountry or SeatCountry:
                var missing = MissingInScenario.GetValueOrDefault(k.gameScenario);
                offered = c => k.playerIDSelect == SinglePlayerSeat || Array.IndexOf(k.countrySelect, c, 1) < 0
                    ? c != missing
                    : false;
                break;
            case SpyTarget:
                k.getSpyOPData(k.X.PlayerID);
                k.relationsStatus = Relation.FriendlyWorst;
                var spied = k.spyOP.Cells ?? new int[Map.TotalCountries + 1];
                offered = c => spied[c] == 0 && c != k.X.PlayerID && relations[c] is >= Relation.War and <= Relation.HostileBest;
                break;
            case WarTarget:
                k.getBordersData(k.X.PlayerID);
                k.attackWindow = k.windowType switch { 1 => AttackWindow, 2 => MissileWindow, 3 => BorderWindow, _ => k.attackWindow };
                k.relationsStatus = k.attackWindow switch { AttackWindow => 4, MissileWindow => 5, _ => 11 };
                k.getWarOPData(k.X.PlayerID);
                var attacked = k.warOP.Cells ?? new int[Map.TotalCountries + 1];
                var border = k.bordersX.CountryID ?? new int[Map.TotalCountries + 1];
                offered = c => relations[c] >= 1 && relations[c] < k.relationsStatus
                    && (k.attackWindow is AttackWindow or MissileWindow ? attacked[c] == 0 : k.attackWindow == BorderWindow && border[c] == 1);
                break;
            case ResolutionTarget:
                if (ResolutionRange.TryGetValue(k.selectedUNType, out var range))
                    (k.relationsStatusMin, k.relationsStatusMax) = range;
                offered = c => k.db.checkTargetUNResolutions(c) == 0 && relations[c] >= 1
                    && relations[c] >= k.relationsStatusMin && relations[c] <= k.relationsStatusMax;
                break;
        }
        var list = Enumerable.Range(1, Map.TotalCountries).Where(offered).ToList();
        k.countTargets = list.Count;
        return list;
    }

    /// <summary>The message of an empty list and the screen it returns to, or null where an empty list says nothing.</summary>
    public static (int Code, int Target)? EmptyMessage(KZ_Handler k) => k.selectScreenForCountryID switch
    {
        SpyTarget => (7, 4),
        WarTarget => (k.selectedMission switch { Rules.WarMission.AttackRebels => 8, Rules.WarMission.AllForcesHome => 7, _ => 9 }, 6),
        ResolutionTarget => (7, 5),
        _ => null,
    };

    /// <summary>Keeps the choice where the mode keeps it; a seat that had no country yet counts as joined.</summary>
    public static void Choose(KZ_Handler k, int country)
    {
        switch (k.selectScreenForCountryID)
        {
            case SinglePlayerCountry:
                k.selectedCountryDone = country;
                k.playerIDSelect = SinglePlayerSeat;
                break;
            case SeatCountry:
                k.selectedCountryDone = country;
                var seat = k.playerIDSelect;
                if (country < 1 || seat is < 1 or > KZ_Handler.Seats)
                    break;
                if (k.countrySelect[seat] == 0)
                    k.playersJoined++;
                k.countrySelect[seat] = country;
                if (k.typeOfGamePlaying == GameType.Online)
                    k.checkCountrySelect = true;
                else
                    k.updateHotSeatPlayersDataDone();
                break;
            case SpyTarget or WarTarget:
                k.targetCountry = country;
                break;
            case ResolutionTarget:
                k.targetCountry = country;
                if (k.selectedUNType == 10)
                {
                    k.selectedBribePool = 0;
                    k.selectedBribePoolPerCiv = 0;
                    k.targetCountry = Map.ConquerCountry(k.targetCountry);
                }
                break;
            case MessageRecipient when k.typeOfGamePlaying == GameType.Online:
                k.selectedCountry = country;
                break;
            case MessageRecipient:
                k.mCountry = country;
                break;
        }
    }
}
