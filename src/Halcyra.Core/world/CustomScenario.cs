using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Turn;

namespace Halcyra.World;

/// <summary>The alliances and relation groups of a custom scenario, applied to a new game.</summary>
static class CustomScenario
{
    /// <summary>Alliance type whose members become allies; any other type makes them friends.</summary>
    const int AllianceOfAllies = 1;
    const int FriendsValue = 9;

    public static void Apply(KZ_Handler kz, Func<int, bool> isHuman)
    {
        if (kz.alliancesNumber > 0)
            for (int a = 1; a <= KZ_Handler.AllianceCount; a++)
            {
                var alliance = kz.alliances[a];
                if (alliance.Members.Count <= 0)
                    continue;
                int value = alliance.Type == AllianceOfAllies ? Relation.Alliance : FriendsValue;
                var members = alliance.Members.Countries.ToList();
                foreach (int c in members)
                    foreach (int d in members)
                        Diplomacy.quickUpdateRelations(c, d, value);
            }

        if (kz.relationsNumber > 0)
            for (int g = 1; g <= KZ_Handler.RelationGroupCount; g++)
            {
                var group = kz.relationGroups[g];
                if (group.Members.Count <= 0)
                    continue;
                foreach (int d in group.Members.Countries)
                    ApplyTo(d, group.Type, group.Target, isHuman);
            }
    }

    /// <summary>
    /// A type above 1000 hands the country to the owner it names; a type 1 to 10 sets its relation with the target.
    /// A human's country, a country already owned or lost, and a hand-over to itself are left alone.
    /// </summary>
    static void ApplyTo(int d, int type, int target, Func<int, bool> isHuman)
    {
        if (type > Relation.OwnedBase)
        {
            int owner = Map.ReverseOwnership(type);
            if (!CountryTable.IsCountry(owner) || owner == d || isHuman(d) || !SaveManager.game.IsIndependent(d))
                return;
            Losing.updateLosing(d, type);
            StartNewGame.HandOver(d, owner);
        }
        else if (target > 0 && d != target && type is >= Relation.War and <= Relation.Alliance)
            Diplomacy.quickUpdateRelations(d, target, type);
    }
}
