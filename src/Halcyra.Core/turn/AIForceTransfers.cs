using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// The last four bands of a computer country's decision draw: military aid sent to an ally, a share of units for a
/// friend at war, a friend asked for help, and independence for a conquered country. None of them costs the
/// diplomacy pool; each writes its own relations news row.
/// </summary>
public static class AIForceTransfers
{
    /// <summary>A unit kind that may be shared with a friend at war: what stock it needs, and its count on a copy.</summary>
    sealed record Shared(int Above, Func<CountryCopy, int> Get, Action<CountryCopy, int> Add);

    /// <summary>In the order the shares are drawn and reported.</summary>
    static readonly Shared[] Shares =
    [
        new(1000, c => c.APCs, (c, n) => c.APCs += n),
        new(750, c => c.Tanks, (c, n) => c.Tanks += n),
        new(750, c => c.Artillery, (c, n) => c.Artillery += n),
        new(500, c => c.AntiAir, (c, n) => c.AntiAir += n),
        new(400, c => c.Helicopters, (c, n) => c.Helicopters += n),
        new(400, c => c.Jets, (c, n) => c.Jets += n),
        new(250, c => c.Ships, (c, n) => c.Ships += n),
        new(250, c => c.Submarines, (c, n) => c.Submarines += n),
    ];

    /// <summary>A friend in this many wars or more gets the largest share.</summary>
    const int ManyWars = 5, LargestShare = 5;

    /// <summary>
    /// The package to the first ally, from a country at peace with the whole package and more strength than the
    /// ally, while no deployment of its own is there.
    /// </summary>
    public static void MilitaryAid(int x, int wars)
    {
        var k = KZ_Handler.Instance;
        if (wars != 0 || !PassTurnFunctions.canSendMilitaryAid(k.X))
            return;
        k.getPlayerRelationDataX(x);
        var receiver = Map.selectTargetCountryByRelationsX(9, 11);
        var atWar = Map.CountriesAtWarX();
        k.getPlayingCountryDataY(receiver);
        if (atWar == 0 && receiver >= 1 && k.attackerPower > k.defenderPower && k.relationsOPX.Cells![receiver] == 0)
            PassTurnFunctions.sendMilitaryAid(x, receiver);
    }

    /// <summary>Up to a few percent of each large stock, for the first friend at war while this country is at peace.</summary>
    public static void ShareUnits(int x)
    {
        var k = KZ_Handler.Instance;
        k.getPlayerRelationDataX(x);
        var receiver = Map.selectTargetCountryByRelationsX(8, 11);
        if (receiver < 1)
            return;
        k.getPlayerRelationDataY(receiver);
        var wx = Map.CountriesAtWarX();
        var wy = Map.CountriesAtWarY();
        if (wx != 0 || wy < 1)
            return;
        k.getPlayingCountryDataX(x);
        k.getPlayingCountryDataY(receiver);
        var share = wy < ManyWars ? Functions.generateNum(LargestShare, 1) : LargestShare;
        var amounts = Shares.Select(s => s.Get(k.X) > s.Above ? Functions.generateNum(share * (s.Get(k.X) / 100), 1) : 0)
            .ToArray();
        if (amounts.All(a => a <= 0))
            return;
        for (var i = 0; i < Shares.Length; i++)
        {
            Shares[i].Add(k.X, -amounts[i]);
            Shares[i].Add(k.Y, amounts[i]);
        }
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();
        k.addDiplomacyNews(x, receiver, RelationsOP.MilitaryAssistance, 0, [x, .. amounts]);
    }

    /// <summary>A country at war asks a random friend for help, at most once per friend and world turn; never a human.</summary>
    public static void AskForHelp(int x)
    {
        var k = KZ_Handler.Instance;
        k.getPlayerRelationDataX(x);
        var asked = Map.selectRandomTargetCountryX(x, 8, 11, PassTurnFunctions.getHumanPlayerNumber());
        if (asked >= 1 && PassTurnFunctions.verifyHumanPlayer(asked))
            asked = 0;
        if (Map.CountriesAtWarX() < 1 || asked < 1)
            return;
        k.getPlayerRelationsActions(x);
        if (k.relationsActions.Cells is not { } asks || asks[asked] != 0)
            return;
        k.getPlayerRelationDataY(asked);
        k.getPlayingCountryDataX(x);
        k.getPlayingCountryDataY(asked);
        HelpRequest.answer(x, asked, refused: false);
    }

    /// <summary>
    /// A country at peace, outside zombie mode, with troops, APCs, money and people to spare sets one of its
    /// conquests free, drawn at random.
    /// </summary>
    public static void GiveIndependence(int x, int wars)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        if (wars != 0 || X.Difficulty == Difficulty.Zombies || X.Troops < Independence.Troops || X.APCs < Independence.APCs
            || X.Money < Independence.Money || X.Civilians < 1_000_000)
            return;
        k.getPlayerRelationDataX(x);
        var freed = Map.selectRandomTargetCountryGiveIndependence(x);
        if (freed >= 1)
            Independence.give(x, freed);
    }
}
