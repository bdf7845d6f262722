using System.Text.Json;
using Halcyra.Protocol;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests;

/// <summary>
/// A game of 45 countries that the game itself would take, small enough to change by hand: every country
/// independent with people, hostile to every other, at the given turn. Each change returns the same game.
/// </summary>
sealed class SoundGame
{
    const int Cells = Map.Cells, Hostile = World.Relation.HostileWorst + 2;

    readonly GameStateData game = new();
    readonly CountryCopy[] records = new CountryCopy[Cells];

    public SoundGame(int turn = 1)
    {
        for (int c = 0; c < Cells; c++)
        {
            records[c] = new CountryCopy { PlayerID = c, Money = 1000, Civilians = c == 0 ? 0 : 250_000, TurnPass = turn };
            game.tblCountry.Add(new TblCountry { _PlayerID = c });
            if (c == 0)
                continue;
            var relations = Enumerable.Repeat(Hostile, Cells).ToArray();
            relations[0] = 0;
            relations[c] = World.Relation.Self;
            game.tblRelations.Add(new TblRelations(c, relations));
            game.tblBorders.Add(new TblBorders(c, new int[Cells * 6]));
            game.tblSeaInvade.Add(new TblSeaInvade(c, new int[Cells]));
            game.tblRelationsOP.Add(new TblRelationsOP(c, new int[Cells]));
            game.tblRelationsActions.Add(new TblRelationsActions(c, new int[Cells]));
            game.tblSpyOP.Add(new TblSpyOP(c, new int[Cells]));
            game.tblWarOP.Add(new TblWarOP(c, new int[Cells]));
            game.tblWorldMissions.Add(new TblWorldMissions { _playerID = c });
        }
        game.tblBlockade.Add(new TblBlockade(GameTables.BlockadeRowKey, new int[Cells]));
        game.tblZombies.Add(new TblZombies(GameTables.ZombieRowKey, new int[Cells]));
    }

    public CountryCopy this[int country] => records[country];

    public SoundGame Change(int country, Action<CountryCopy> change)
    {
        change(records[country]);
        return this;
    }

    public SoundGame Score(int country, int score) => Change(country, c => c.Score = score);

    public SoundGame Empty(int country) => Change(country, c => c.Civilians = 0);

    public SoundGame Relation(int a, int b, int relation)
    {
        game.RelationRow(a)![b] = relation;
        game.RelationRow(b)![a] = relation;
        return this;
    }

    public SoundGame War(int a, params int[] enemies)
    {
        foreach (int b in enemies)
            Relation(a, b, World.Relation.War);
        return this;
    }

    /// <summary><paramref name="country"/> is owned by <paramref name="owner"/>, as every relation row reads it.</summary>
    public SoundGame Owned(int country, int owner)
    {
        foreach (var row in game.tblRelations)
            row._RelationsCountryData[country] = Map.ConquerCountry(owner);
        return Empty(country);
    }

    /// <summary>The owner's full-scale war won against the country, in the war news of <paramref name="turn"/>.</summary>
    public SoundGame Reported(int country, int owner, int turn)
    {
        game.tblWarNews.Add(new TblWarNews(game.tblWarNews.Count + 1, owner, country, WarMission.FullScaleWar, 1, 0, [], turn));
        return this;
    }

    public SoundGame Declared(int a, int b, int turn)
    {
        game.tblRelationsNews.Add(new TblRelationsNews(game.tblRelationsNews.Count + 1, a, b, RelationsOP.DeclareWar, 0, new int[4], turn));
        return this;
    }

    public GameStateData Data
    {
        get
        {
            for (int c = 0; c < Cells; c++)
            {
                var row = game.tblCountry[c];
                (row._PlayerData, row._Score, row._IsPlayer) = (records[c].WriteRecord(), records[c].Score, records[c].IsPlayer);
            }
            return game;
        }
    }

    /// <summary>The game-state text the game would send.</summary>
    public string Text => CompressString.Compress(JsonSerializer.Serialize(Data, SaveJson.Default.GameStateData));

    public static implicit operator string(SoundGame g) => g.Text;
}
