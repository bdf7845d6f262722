namespace Halcyra.World;

/// <summary>
/// Operations on border records: moving forces between home and a border, rebuilding the flags from the map's
/// ownership, adding the borders of a conquest, and putting the survivors of a battle back on a border.
/// </summary>
public static partial class Borders
{
    /// <summary>Home forces of a country, before or after a move.</summary>
    public record struct HomeForces(long Troops, int APCs, int Tanks, int Robots, int Artillery);

    /// <summary>
    /// Applies a move to a record. Moves to a border carry only what the border can still hold, and nothing to a
    /// country that is not a border; no force is lost on the way.
    /// </summary>
    public static (BorderRecord Record, HomeForces Home) Move(int[] packed, int movementType, int targetCountry,
        HomeForces home)
    {
        var record = BorderRecord.Unpack(packed);
        int toBorder = BorderMove.ToBorderPercent(movementType);
        int backHome = BorderMove.HomePercent(movementType);
        switch (movementType)
        {
            case BorderMove.AllToBorder:
                home = ToBorder(record, targetCountry, home,
                    Math.Min(home.Troops, BorderMove.MostTroopsAtOnce), home.APCs, home.Tanks, home.Robots, home.Artillery);
                break;
            case BorderMove.TroopsToBorder:
                home = ToBorder(record, targetCountry, home,
                    Math.Min(home.Troops, BorderMove.TroopsBlock), 0, 0, 0, 0);
                break;
            case BorderMove.AllHome or BorderMove.AllHomeToo:
                home = AllHome(record, targetCountry, home);
                break;
            case BorderMove.EveryBorderHome or BorderMove.EveryBorderHomeRepair:
                for (int j = 0; j < Map.Cells; j++)
                    home = AllHome(record, j, home);
                break;
            default:
                if (toBorder > 0)
                    home = ToBorder(record, targetCountry, home, Share(home.Troops, toBorder, 100),
                        (int)Share(home.APCs, toBorder, 100), (int)Share(home.Tanks, toBorder, 100),
                        (int)Share(home.Robots, toBorder, 100), (int)Share(home.Artillery, toBorder, 100));
                else if (backHome > 0)
                    home = PartHome(record, targetCountry, home, backHome);
                break;
        }
        return (record, home);
    }

    /// <summary>p per cent on whole hundreds when there are more than <paramref name="atLeast"/>, else all.</summary>
    static long Share(long n, int p, int atLeast) => n > atLeast ? p * (n / 100) : n;

    /// <summary>How much of <paramref name="wanted"/> a border cell holding <paramref name="cell"/> can take.</summary>
    static int Fit(long wanted, int cell) => (int)Math.Min(Math.Max(wanted, 0), int.MaxValue - (long)cell);

    static HomeForces ToBorder(BorderRecord r, int t, HomeForces home,
        long troops, int apcs, int tanks, int robots, int artillery)
    {
        if (t < 0 || t >= Map.Cells || r.Flag[t] != 1)
            return home;
        int mt = Fit(troops, r.Troops[t]), ma = Fit(apcs, r.APCs[t]), mk = Fit(tanks, r.Tanks[t]);
        int mr = Fit(robots, r.Robots[t]), mg = Fit(artillery, r.Artillery[t]);
        r.Troops[t] += mt;
        r.APCs[t] += ma;
        r.Tanks[t] += mk;
        r.Robots[t] += mr;
        r.Artillery[t] += mg;
        return new(home.Troops - mt, home.APCs - ma, home.Tanks - mk, home.Robots - mr, home.Artillery - mg);
    }

    static HomeForces AllHome(BorderRecord r, int t, HomeForces home)
    {
        if (t < 0 || t >= Map.Cells)
            return home;
        home = new(home.Troops + r.Troops[t], home.APCs + r.APCs[t], home.Tanks + r.Tanks[t],
            home.Robots + r.Robots[t], home.Artillery + r.Artillery[t]);
        r.Troops[t] = r.APCs[t] = r.Tanks[t] = r.Robots[t] = r.Artillery[t] = 0;
        return home;
    }

    static HomeForces PartHome(BorderRecord r, int t, HomeForces home, int p)
    {
        if (t < 0 || t >= Map.Cells)
            return home;
        // Troops come home only from a border that holds more than a thousand.
        int troops = r.Troops[t] > 1000 ? p * (r.Troops[t] / 100) : 0;
        int apcs = (int)Share(r.APCs[t], p, 100), tanks = (int)Share(r.Tanks[t], p, 100);
        int robots = (int)Share(r.Robots[t], p, 100), artillery = (int)Share(r.Artillery[t], p, 100);
        r.Troops[t] -= troops;
        r.APCs[t] -= apcs;
        r.Tanks[t] -= tanks;
        r.Robots[t] -= robots;
        r.Artillery[t] -= artillery;
        return new(home.Troops + troops, home.APCs + apcs, home.Tanks + tanks, home.Robots + robots,
            home.Artillery + artillery);
    }

    /// <summary>
    /// The flags of country <paramref name="playerId"/> rebuilt from the ownership codes of a relation row; forces
    /// stay as they are.
    /// </summary>
    public static BorderRecord Rebuild(int[] packed, int playerId, int[] relations)
    {
        var record = BorderRecord.Unpack(packed);
        Array.Clear(record.Flag);
        var ownerOf = new int[Map.Cells];
        for (int i = 0; i < Map.Cells; i++)
        {
            if (!Relation.IsOwnership(relations[i]))
                continue;
            ownerOf[i] = Map.ReverseOwnership(relations[i]);
            if (ownerOf[i] == playerId)
                record.Flag[i] = 1; // a country's conquests are its borders
        }
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            if (c == playerId)
                record.FlagNeighbours(c);
            else if (ownerOf[c] == playerId)
                record.FlagNeighbours(c, except: playerId);
        }
        // The owner of a bordering conquered country is a border too; the pass runs upwards, so an owner it flags
        // can make a later id's owner a border as well.
        for (int i = 0; i < Map.Cells; i++)
        {
            int o = ownerOf[i];
            if (o != 0 && o != playerId && record.Flag[i] == 1 && o < Map.Cells && record.Flag[o] == 0)
                record.Flag[o] = 1;
        }
        return record;
    }

    /// <summary>
    /// Adds the borders of <paramref name="countryId"/> and of its new owner; clears nothing. With
    /// <paramref name="newGame"/> 1 the record starts empty and the array is not read.
    /// </summary>
    public static BorderRecord AddOwnership(int countryId, int newOwnerShip, int[] packed, int newGame)
    {
        var record = newGame == 1 ? new BorderRecord() : BorderRecord.Unpack(packed);
        for (int c = 1; c <= Map.TotalCountries; c++)
            if (c == countryId || c == newOwnerShip)
                record.FlagNeighbours(c);
        return record;
    }

    /// <summary>A copy of a record with the five forces of one entry replaced; the flag stays.</summary>
    public static int[] returnForcesFromWar(int countryID, long returnTroops, int returnAPCs, int returnTanks,
        int returnRobots, int returnArtillery, int[] BorderDataX)
    {
        var record = BorderRecord.Unpack(BorderDataX);
        record.Troops[countryID] = (int)returnTroops;
        record.APCs[countryID] = returnAPCs;
        record.Tanks[countryID] = returnTanks;
        record.Robots[countryID] = returnRobots;
        record.Artillery[countryID] = returnArtillery;
        return record.Pack();
    }
}
