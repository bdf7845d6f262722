namespace Halcyra.State;

/// <summary>Which cell of <see cref="KZ_Handler.custom"/> holds which sandbox setting.</summary>
public static class SandboxSetting
{
    public const int Aggressiveness = 1;
    /// <summary>The five budget shares of the computer players, in percent: defence, economy, technology, diplomacy, spies.</summary>
    public const int DefenceShare = 2, EconomyShare = 3, TechnologyShare = 4, DiplomacyShare = 5, SpyShare = 6;
    /// <summary>0 none, 1 every country, 2 the human players only.</summary>
    public const int UnlimitedMoney = 7;
    /// <summary>0 not chosen, 1 allowed, 2 removed.</summary>
    public const int WeaponsOfMassDestruction = 8;
    /// <summary>0 not chosen, 1 in the game, 2 removed.</summary>
    public const int UnitedNations = 9;

    /// <summary>The last setting the sandbox rows of the setup screen show; the ones after it are only carried.</summary>
    public const int LastShown = UnitedNations;

    public const int HighestAggressiveness = 6;
    public const int Removed = 2;

    /// <summary>The shares by aggressiveness 1 to 6 that stand while none of the five was picked; each row sums to 100.</summary>
    static readonly int[][] PresetShares =
    [
        [15, 25, 25, 30, 5],
        [25, 20, 25, 23, 7],
        [30, 20, 20, 15, 15],
        [35, 20, 20, 10, 15],
        [35, 20, 20, 7, 18],
        [45, 15, 15, 5, 20],
    ];

    /// <summary>
    /// Fills the five shares from the aggressiveness while none was picked; an aggressiveness outside 1 to 6 fills
    /// nothing. Only the working copy changes.
    /// </summary>
    public static void FillPresetShares(int[] custom)
    {
        var level = custom[Aggressiveness];
        if (level is < 1 or > HighestAggressiveness || Shares(custom).Any(s => s != 0))
            return;
        PresetShares[level - 1].CopyTo(custom, DefenceShare);
    }

    public static IEnumerable<int> Shares(int[] custom) => custom.Skip(DefenceShare).Take(SpyShare - DefenceShare + 1);
}
