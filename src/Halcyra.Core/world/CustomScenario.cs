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
    /// A human's country and a country already owned or lost are left alone. An owner that an earlier group has
    /// itself handed over passes the country on to its own owner, and a hand-over that would come back to the
    /// country itself is skipped: every country ends independent or owned by an independent one.
    /// </summary>
    static void ApplyTo(int d, int type, int target, Func<int, bool> isHuman)
    {
        if (type > Relation.OwnedBase)
        {
            int named = Map.ReverseOwnership(type);
            if (!CountryTable.IsCountry(named) || isHuman(d) || !SaveManager.game.IsIndependent(d))
                return;
            int owner = IndependentOwner(named);
            if (owner == 0 || owner == d)
                return;
            // The countries d was given go with it, and so do the people, land and money they brought it.
            var following = Owned(d);
            Losing.updateLosing(d, Map.ConquerCountry(owner));
            StartNewGame.HandOver(d, owner, following);
        }
        else if (target > 0 && d != target && type is >= Relation.War and <= Relation.Alliance)
            Diplomacy.quickUpdateRelations(d, target, type);
    }

    /// <summary>The independent country at the end of <paramref name="country"/>'s owners, or 0 when there is none.</summary>
    static int IndependentOwner(int country)
    {
        var game = SaveManager.game;
        for (int step = 0; step <= Map.TotalCountries && CountryTable.IsCountry(country); step++)
        {
            if (game.IsIndependent(country))
                return country;
            if (game.RelationRow(country) is not { } row || !Relation.IsOwnership(row[country]))
                return 0;
            country = Map.ReverseOwnership(row[country]);
        }
        return 0;
    }

    /// <summary>The countries whose own cell names <paramref name="owner"/>.</summary>
    static List<int> Owned(int owner)
    {
        var owned = new List<int>();
        for (int c = 1; c <= Map.TotalCountries; c++)
            if (SaveManager.game.RelationRow(c) is { } row && row[c] == Map.ConquerCountry(owner))
                owned.Add(c);
        return owned;
    }
}
