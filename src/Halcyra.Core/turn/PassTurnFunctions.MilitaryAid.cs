using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

// Military aid: the package sent to an ally, the deployment counted down each turn, and the forces brought home.
public static partial class PassTurnFunctions
{
    /// <summary>The giver of the running <see cref="militaryAidCheck"/>.</summary>
    public static int macPlayerCheck;
    /// <summary>Giver and receiver of the running <see cref="bringBackForcesMilitaryAid"/>.</summary>
    public static int bbfmapCID, bbfmatCID;

    /// <summary>Turns a deployment lasts before the receiver's wars are first looked at.</summary>
    public const int AidTurns = 5;

    /// <summary>The counter value at which the receiver's wars decide whether the forces come home.</summary>
    const int AidReview = 1, AidStays = 2;

    /// <summary>One kind of the aid package: its size and how to read and change it on a copy.</summary>
    public sealed record AidKind(long Amount, Func<CountryCopy, long> Get, Action<CountryCopy, long> Add);

    /// <summary>The aid package, in the order it is brought home.</summary>
    public static readonly AidKind[] AidPackage =
    [
        new(Constants.TotalMilitaryAidTroops, c => c.Troops, (c, n) => c.Troops += n),
        new(Constants.TotalMilitaryAidAPCs, c => c.APCs, (c, n) => c.APCs += (int)n),
        new(Constants.TotalMilitaryAidTanks, c => c.Tanks, (c, n) => c.Tanks += (int)n),
        new(Constants.TotalMilitaryAidArtillery, c => c.Artillery, (c, n) => c.Artillery += (int)n),
        new(Constants.TotalMilitaryAidHelicopters, c => c.Helicopters, (c, n) => c.Helicopters += (int)n),
        new(Constants.TotalMilitaryAidJets, c => c.Jets, (c, n) => c.Jets += (int)n),
    ];

    /// <summary>True when the copy holds at least the whole package.</summary>
    public static bool canSendMilitaryAid(CountryCopy giver) => AidPackage.All(kind => kind.Get(giver) >= kind.Amount);

    /// <summary>
    /// Sends the aid package from the giver loaded in X to the receiver loaded in Y, starts the deployment and
    /// reports it. The diplomacy menu and the computer players both send aid this way; their own conditions are
    /// checked before.
    /// </summary>
    public static void sendMilitaryAid(int giver, int receiver)
    {
        var k = KZ_Handler.Instance;
        foreach (var kind in AidPackage)
        {
            kind.Add(k.X, -kind.Amount);
            kind.Add(k.Y, kind.Amount);
        }
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();
        k.getPlayerRelationsOPX(giver);
        if (k.relationsOPX.Cells is { } counters)
        {
            counters[receiver] = AidTurns;
            k.updatePlayerOpDataX();
        }
        k.addDiplomacyNews(giver, receiver, RelationsOP.MilitaryAidSent, 0, [0, 0, 0, 0]);
    }

    /// <summary>
    /// Counts the giver's deployment at <paramref name="cc"/> down by one turn; once it is due, forces stay while
    /// the receiver is at war and come home when it is at peace.
    /// </summary>
    public static void militaryAidCheck(int playerCheck, int cc)
    {
        var k = KZ_Handler.Instance;
        macPlayerCheck = playerCheck;
        var counters = k.relationsOPX.Cells!;
        if (counters[cc] > 0)
            counters[cc] -= 1;
        if (counters[cc] == AidReview)
        {
            k.getPlayerRelationDataZ(cc);
            if (Map.CountriesAtWar(1) >= 1)
                counters[cc] = AidStays;
            else
            {
                counters[cc] = 0;
                bringBackForcesMilitaryAid(playerCheck, cc);
            }
        }
        k.updatePlayerOpDataX();
    }

    /// <summary>The receiver returns the package, or what it still has of each kind.</summary>
    public static void bringBackForcesMilitaryAid(int pCID, int tCID)
    {
        var k = KZ_Handler.Instance;
        bbfmapCID = pCID;
        bbfmatCID = tCID;
        k.getPlayingCountryDataX(pCID);
        k.getPlayingCountryDataY(tCID);
        foreach (var kind in AidPackage)
        {
            // Short of a kind, the receiver gives all it has left and keeps none.
            var held = kind.Get(k.Y);
            var back = held >= kind.Amount ? kind.Amount : held;
            kind.Add(k.X, Math.Max(0, back));
            kind.Add(k.Y, -back);
        }
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();
        k.getPlayingCountryDataX(pCID);
        k.addDiplomacyNews(pCID, tCID, RelationsOP.MilitaryAidReturned, 0, [0, 0, 0, 0]);
    }
}
