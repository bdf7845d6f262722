using Halcyra.Localisation;

namespace Halcyra.Tests.Rules;

/// <summary>A language whose every text is its own item name, so a test sees which item a rule chose.</summary>
internal static class StubLanguage
{
    public static readonly LanguageData Text = With(new Dictionary<string, string>(
        Headlines.Select(name => KeyValuePair.Create(name, "{0} " + name + " {1}"))
            .Concat(Starts.Select(name => KeyValuePair.Create(name, name + " {0}")))
            .Concat(LanguageData.ItemNames.OfType<string>().Where(name => name.StartsWith("_count_", StringComparison.Ordinal))
                .Select(name => KeyValuePair.Create(name, "{0} " + name))))
    {
        // An item worded around a value keeps its field, in the English order, so a line shows where the value went.
        ["_technology_levels_per_purchase"] = "_technology_levels_per_purchase {0}",
        ["_technology_of"] = "{0} _technology",
        ["_budget_share_title"] = "{0} _sandbox_6",
        ["_budget_share"] = "{0}% _sandbox_6",
        ["_spy_multi_actiontext2_9"] = "_spy_multi_actiontext2_9 {0} {1}",
        ["_spy_levels_lost_victim"] = "_spy_levels_lost_victim {0} {1}",
        ["_levels_damaged"] = "_levels_damaged {0} {1}",
        ["_technology_damaged"] = "_technology_damaged {0} {1}",
        ["_answer_request"] = "_answer_request {0}",
        ["_new_investment_in"] = "_new_investment_in {0}",
        ["_units_destroyed_by_rebels"] = "{0} _units_destroyed_by_rebels",
        ["_accept_request"] = "_accept_request {0}",
        ["_decline_request"] = "_decline_request {0}",
        ["_model_units"] = "{0} _model_units {1}",
        ["_lost_what"] = "_lost_what {0}",
        ["_spy_multi_actiontext2_7"] = "{0} _spy_multi_actiontext2_7",
        ["_spy_actionnews2_7"] = "{0} _spy_actionnews2_7",
        ["_GAMEDETX694"] = "_GAMEDETX694 {0}",
        ["_spy_framed_sender"] = "_spy_framed_sender {0} {1}",
        ["_spy_framed_victim"] = "_spy_framed_victim {0}",
        ["_commando_blamed_on"] = "_commando_blamed_on {0}.",
        ["_investigation_trail"] = "_investigation_trail {0}",
        ["_owned_by"] = "_owned_by {0}",
        ["_conquered_by"] = "_conquered_by {0}",
        ["_power_soured_by_fighting"] = "{0} _power_soured_by_fighting",
        ["_all_forces_home_of"] = "_all_forces_home_of {0}",
        ["_units_delivered"] = "_units_delivered {0} {1}",
        ["_units_lost_to_maintenance"] = "_units_lost_to_maintenance {0} {1}",
        ["_GAMEDETX406"] = "_GAMEDETX406 {0} _GAMEDETX695 {1}",
        ["_GAMEDETX407"] = "_GAMEDETX407 {0} _GAMEDETX695 {1}",
        ["_headline_missile_strike"] = "_headline_missile_strike {0}",
        ["_headline_invasion"] = "_headline_invasion {0}",
        ["_headline_attack_near"] = "_headline_attack_near {0} ( {1} )",
        ["_headline_ground_operation_near"] = "_headline_ground_operation_near {0} ( {1} )",
        ["_headline_ground_operation"] = "_headline_ground_operation {0}",
        ["_headline_cyber_attack"] = "_headline_cyber_attack {0}",
        ["_headline_drone_swarm"] = "_headline_drone_swarm {0} {1}",
    });

    /// <summary>The war headlines, worded around their two values.</summary>
    static string[] Headlines =>
    [
        "_GAMEDETX437", "_GAMEDETX434", "_GAMEDETX436", "_GAMEDETX433", "_GAMEDETX440", "_GAMEDETX441", "_GAMEDETX429",
        "_GAMEDETX435", "_GAMEDETX428", "_GAMEDETX717", "_GAMEDETX718", "_GAMEDETX719", "_GAMEDETX720", "_GAMEDETX721",
        "_GAMEDETX722", "_GAMEDETX430", "_GAMEDETX418", "_GAMEDETX417", "_GAMEDETX724", "_GAMEDETX310", "_GAMEDETX311",
        "_GAMEDETX423", "_GAMEDETX424", "_GAMEDETX244", "_GAMEDETX421", "_GAMEDETX317", "_GAMEDETX684", "_GAMEDETX303",
        "_GAMEDETX308", "_GAMEDETX548", "_GAMEDETX315", "_GAMEDETX316", "_attack_results13", "_GAMEDETX431",
        "_submarines_missed",
    ];

    /// <summary>The starts of war headlines and the lines that name one country, worded before it.</summary>
    static string[] Starts =>
    [
        "_GAMEDETX243", "_GAMEDETX307", "_GAMEDETX547", "_GAMEDETX551", "_GAMEDETX685", "_GAMEDETX546",
        "_GAMEDETX298", "_withdraw_forces",
    ];

    /// <summary>The same language with some items worded as given, e.g. a few items of another language.</summary>
    public static LanguageData With(IReadOnlyDictionary<string, string> texts) =>
        new(LanguageData.ItemNames.Select(name => name is not null && texts.TryGetValue(name, out var text) ? text : name ?? "").ToList());
}

/// <summary>Hands a rule the draws a test wants, in order, and fails on any draw outside its bounds.</summary>
internal sealed class ScriptedDraws(params long[] draws) : Halcyra.Rules.IRuleDraws
{
    readonly Queue<long> queue = new(draws);

    public int Num(int max, int min) => (int)Next(min, max);

    public long NumLong(long max, long min) => Next(Math.Max(min, 0), Math.Min(max, int.MaxValue));

    public int RandNum(int min, int max) => (int)Next(min, max);

    public bool Done => queue.Count == 0;

    long Next(long min, long max)
    {
        Assert.True(queue.Count > 0, $"an unexpected draw from {min} to {max}");
        long value = queue.Dequeue();
        Assert.InRange(value, min, Math.Max(min, max));
        return value;
    }
}
