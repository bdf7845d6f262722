/*
 * Turns a help kind and an option number into a page of title, icon name and description. The
 * catalogue is one static table from that pair to a small function, filled when the type is
 * initialised and only read afterwards. Find settles the key, using option 0 for the kinds that
 * have a single page, and then runs the function with the caller's text and country name, so a new
 * page is made at each call and nothing is cached. Small helpers build the layouts that several
 * entries share, and a pair without an entry gives null, which callers must handle.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>One help page: its title, the icon's name among the packaged sprites and its description.</summary>
public sealed record HelpPage(string Title, string Icon, string Description);

/// <summary>
/// The help pages of the options, by help kind and option id. Pages are joined from text items of the language
/// shown, so they follow a language change; the diplomacy pages name the country the action is aimed at.
/// </summary>
public static class HelpCatalogue
{
    /// <summary>
    /// A kind is the first half of a table key, so option numbers need to be unique only within
    /// their kind: option 5 exists for spies, resolutions, war and diplomacy, each with its own
    /// page. For these five kinds Find matches the option exactly, and the numbering has gaps: War
    /// has 7 and 9 but no 8, so asking for 8 gives null. IsSinglePage tests the range from
    /// CreateWorld to WorldMissions, 6 to 9, so a new kind with several options must take a number
    /// outside that range, or each of its options would be looked up as 0.
    /// </summary>
    public const int Spy = 1, Resolution = 2, War = 3, Diplomacy = 4, ScenarioEditor = 5;
    /// <summary>Kinds of one page each, whatever option the opener wrote.</summary>
    public const int CreateWorld = 6, PlayerCard = 7, Notifications = 8, WorldMissions = 9;

    /// <summary>The two pages of the scenario editor: its alliances page and its relations page.</summary>
    public const int AlliancesPage = 100, RelationsPage = 101;

    /// <summary>
    /// The line breaks are written out as \r\n, so a description is the same on every platform.
    /// Item carries its own leading break and can follow a heading or the result of L directly:
    /// L("a", "b") + Item + "c" gives the lines "a", "b" and "* c". A list that opens a description
    /// must therefore start with a bare "* ", as the CreateWorld page does, or it would begin with
    /// an empty line. Gap leaves one empty line before the text after it; Gap followed by Item
    /// would leave two. Dash joins the two halves of a title or heading.
    /// </summary>
    private const string N = "\r\n", Gap = "\r\n\r\n", Item = "\r\n* ", Dash = " - ";

    /// <summary>
    /// The table holds functions and not finished pages because it is filled once, before any
    /// caller has passed its text: stored pages would keep the language they were first built in.
    /// Each lookup passes both arguments, and entries that name no country discard the second as _,
    /// among them the diplomacy options 34, 35, 36 and 40. The country name goes into the page as
    /// given. Aimed puts it after the dash, so an empty name would leave a title that ends in " -
    /// ".
    /// </summary>
    private delegate HelpPage Page(LanguageData t, string country);

    /// <summary>Lines of a description, one after the other.</summary>
    private static string L(params string[] lines) => string.Join(N, lines);

    /// <summary>The shared ending of the missile pages: what a missile strike may cost.</summary>
    private static string MissileEnd(LanguageData t) =>
        t._GAMEUPDATE1088 + Gap + L(t._GAMEUPDATE1089, t._GAMEUPDATE1090, t._GAMEUPDATE1091, t._GAMEUPDATE1092, t._GAMEUPDATE1093);

    /// <summary>
    /// Builds the pages of War options 5, 6, 7 and 9, which differ only in warhead name, icon and
    /// effect. The title is the bare name, while the first line of the description puts a shared
    /// text and a dash before it. The effect follows on its own line, then the MissileEnd block:
    /// one text, an empty line and five more texts. Option 10 opens differently and calls
    /// MissileEnd itself, so a change to that ending reaches five pages and a change here reaches
    /// four.
    /// </summary>
    private static HelpPage Warhead(LanguageData t, string warhead, string icon, string effect) =>
        new(warhead, icon, L(t._GAMEUPDATE1087 + Dash + warhead, effect, MissileEnd(t)));

    /// <summary>A share of the treasury sent as a gift: the share heads the page, and the page says what a gift does.</summary>
    private static HelpPage SendMoney(LanguageData t, string country, string line) =>
        Aimed(line, country, "relations_give", L(line, t._help_send_money));

    /// <summary>An action aimed at a country: the action and the country head the page.</summary>
    private static HelpPage Aimed(string action, string country, string icon, string description) =>
        new(action + Dash + country, icon, description);

    /// <summary>A list about the country shown: the entry heads the page, and the page says what the list holds.</summary>
    private static HelpPage ShowOf(string item, string country, string icon, string description) =>
        new(item + Dash + country, icon, Functions.FillIn(description, country));

    /// <summary>
    /// Entries are set through the indexer, so a pair written twice doesn't throw: the later entry
    /// silently replaces the earlier one. Pages of the single-page kinds must sit under option 0,
    /// the only option Find looks up for them: PlayerCard with option 42 becomes (7, 0). Text items
    /// are members checked by the compiler, but icon names are plain strings that nothing here
    /// verifies. A title and the first line of its description may come from different items, as in
    /// Diplomacy 4, so changing one doesn't change the other. ShowOf fills the country into its
    /// description; Aimed uses its description unchanged.
    /// </summary>
    private static readonly Dictionary<(int Kind, int Option), Page> Pages = new()
    {
        [(Spy, 1)] = (t, _) => new(t._spy_mission1, "spy1", L(t._spy_mission1, t._GAMEUPDATE1058, t._GAMEUPDATE1059, t._GAMEUPDATE1060)),
        [(Spy, 2)] = (t, _) => new(t._spy_mission2, "spy2", L(t._spy_mission2, t._GAMEUPDATE1061, t._GAMEUPDATE1062, t._GAMEUPDATE1063)),
        [(Spy, 3)] = (t, _) => new(t._spy_mission3, "spy3", L(t._spy_mission3, t._GAMEUPDATE1064, t._GAMEUPDATE1065, t._GAMEUPDATE1066)),
        [(Spy, 4)] = (t, _) => new(t._spy_mission4, "spy4", L(t._game_instructions231, t._game_instructions232, t._game_instructions233)),
        [(Spy, 5)] = (t, _) => new(t._spy_mission5, "spy5", L(t._game_instructions234, t._game_instructions235, t._GAMEDETX203)),
        [(Spy, 6)] = (t, _) => new(t._spy_mission6, "spy6", L(t._game_instructions237, t._game_instructions238, t._game_instructions239)),
        [(Spy, 7)] = (t, _) => new(t._spy_mission7, "spy_steal_money", L(t._spy_mission7, t._GAMEDETX523, t._GAMEDETX525, t._GAMEDETX524)),
        [(Spy, 8)] = (t, _) => new(t._spy_mission8, "spy_cause_dissension", L(t._spy_mission8, t._GAMEDETX537, t._GAMEDETX527, t._GAMEDETX526)),
        [(Spy, 9)] = (t, _) => new(t._GAMEDETX528, "spy_frame_other_country", L(t._GAMEDETX528, t._GAMEDETX529, t._GAMEDETX531, t._GAMEDETX530)),
        [(Spy, 10)] = (t, _) => new(t._spy_mission10, "spy10", L(t._game_instructions249, t._game_instructions250, t._game_instructions251)),
        [(Spy, 11)] = (t, _) => new(t._spy_mission11, "spy11", L(t._spy_mission11, t._GAMEDETX205, t._game_instructions253, t._GAMEDETX206)),
        [(Spy, 12)] = (t, _) => new(t._game_instructions221 + Dash + t._GAMEUPDATE1029, "icon_encourage_revolution",
            L(t._GAMEUPDATE1029, t._GAMEUPDATE1034, t._GAMEUPDATE1035, t._GAMEUPDATE1036)),
        [(Spy, 13)] = (t, _) => new(t._GAMEDETX194, "spy13", L(t._GAMEDETX194, t._GAMEDETX195, t._game_instructions238r, t._GAMEDETX196)),
        [(Spy, 14)] = (t, _) => new(t._launch_satellite, "spy_satellite", L(t._launch_satellite, t._GAMEUPDATE1067, t._GAMEUPDATE1068, t._GAMEUPDATE1069)),
        [(Spy, 15)] = (t, _) => new(t._GAMEDETX674, "spy_uav", L(t._GAMEDETX674, t._GAMEUPDATE1070, t._GAMEUPDATE1071, t._GAMEUPDATE1072)),
        [(Spy, 16)] = (t, _) => new(t._GAMEDETX881, "spy_rig_elections", L(t._GAMEDETX881, t._GAMEDETX909, t._GAMEDETX882, t._GAMEDETX883)),
        [(Spy, 17)] = (t, _) => new(t._GAMEDETX889, "spy_infiltrate_rebels", L(t._GAMEDETX889, t._GAMEDETX910, t._GAMEDETX890, t._GAMEDETX891)),
        [(Spy, 18)] = (t, _) => new(t._new_update11, "spy_cyber_attack", L(t._new_update11, t._GAMEUPDATE1073, t._new_update8, t._new_update12)),

        [(Resolution, 1)] = (t, _) => new(t._united_nations_9, "un_all_must_help_to_restrict_arms", L(t._united_nations_9, t._united_nations_19)),
        [(Resolution, 2)] = (t, _) => new(t._united_nations_10, "un_all_must_lower_relations_with_the_country", L(t._united_nations_10, t._united_nations_20)),
        [(Resolution, 3)] = (t, _) => new(t._united_nations_7, "un_all_must_make_peace_with_the_country", L(t._united_nations_7, t._united_nations_17)),
        [(Resolution, 4)] = (t, _) => new(t._united_nations_8, "un_all_must_attack_the_country", L(t._united_nations_8, t._united_nations_18)),
        [(Resolution, 5)] = (t, _) => new(t._united_nations_11, "un_all_must_help_economically_to_the_country", L(t._united_nations_11, t._united_nations_21)),
        [(Resolution, 6)] = (t, _) => new(t._united_nations_12, "un_all_must_send_more_spies_to_the_country", L(t._united_nations_12, t._united_nations_22)),
        [(Resolution, 7)] = (t, _) => new(t._united_nations_13, "un_all_must_ban_all_economic_relations", L(t._united_nations_13, t._united_nations_23)),
        [(Resolution, 8)] = (t, _) => new(t._united_nations_14, "un_we_demand_to_put_in_court_the_leader", L(t._united_nations_14, t._united_nations_24)),
        [(Resolution, 9)] = (t, _) => new(t._united_nations_15, "un_we_demand_that_all_forbidden_weapons_will_disarm", L(t._united_nations_15, t._united_nations_25)),
        [(Resolution, 10)] = (t, _) => new(t._united_nations_16, "un_we_demand_to_give_freedom", L(t._united_nations_16, t._united_nations_26, t._GAMEUPDATE1074)),

        [(War, 5)] = (t, _) => Warhead(t, t._warhead_type1, "war5", t._GAMEUPDATE1094),
        [(War, 6)] = (t, _) => Warhead(t, t._chemical, "war6", t._GAMEUPDATE1095),
        [(War, 7)] = (t, _) => Warhead(t, t._biological, "war7", t._GAMEUPDATE1096),
        [(War, 9)] = (t, _) => Warhead(t, t._warhead_type2, "war9", t._GAMEUPDATE1097),
        [(War, 10)] = (t, _) => new(t._new_update1, "war10", L(t._new_update1, t._new_update2, MissileEnd(t))),
        [(War, 101)] = (t, _) => new(t._GAMEDETX291, "war101", L(t._GAMEDETX291, t._GAMEUPDATE1098, t._GAMEUPDATE1099)),
        [(War, 102)] = (t, _) => new(t._GAMEDETX287, "war102", L(t._GAMEDETX287, t._GAMEUPDATE1100, t._GAMEUPDATE1101, t._GAMEUPDATE1102)),
        [(War, 103)] = (t, _) => new(t._GAMEDETX262, "war103", L(t._GAMEDETX262, t._GAMEUPDATE1075, t._GAMEUPDATE1076 + Gap + t._GAMEUPDATE1077, t._GAMEUPDATE1078, t._GAMEDETX255)),
        [(War, 104)] = (t, _) => new(t._GAMEDETX258, "war104", L(t._GAMEDETX258, t._GAMEUPDATE1080, t._GAMEUPDATE1081 + Gap + t._GAMEUPDATE1077, t._GAMEUPDATE1082, t._GAMEDETX255)),
        [(War, 105)] = (t, _) => new(t._GAMEDETX251, "war105", L(t._GAMEDETX251, t._GAMEUPDATE1083, t._GAMEUPDATE1084 + Gap + t._GAMEUPDATE1077, t._GAMEUPDATE1085, t._GAMEDETX255, t._GAMEUPDATE1086)),
        [(War, 106)] = (t, _) => new(t._GAMEDETX267, "war106", L(t._GAMEDETX267, t._GAMEDETX268, t._GAMEDETX269, t._GAMEDETX270, t._GAMEDETX255)),
        [(War, 107)] = (t, _) => new(t._GAMEDETX299, "war107", L(t._GAMEDETX299, t._GAMEUPDATE1103)),
        [(War, 108)] = (t, _) => new(t._war_type10, "war108", L(t._war_type10, t._game_instructions609, t._game_instructions281, t._game_instructions610, t._game_instructions611)),
        [(War, 109)] = (t, _) => new(t._war_type11, "war109", L(t._war_type11, t._game_instructions613, t._game_instructions614, t._game_instructions615, t._game_instructions616)),
        [(War, 110)] = (t, _) => new(t._war_type4, "war110", L(t._war_type4, t._game_instructions280, t._game_instructions281, t._game_instructions282, t._game_instructions283)),
        [(War, 111)] = (t, _) => new(t._war_type6, "war111", L(t._war_type6, t._game_instructions533, t._game_instructions534, t._game_instructions535, t._game_instructions536)),
        [(War, 112)] = (t, _) => new(t._war_type7, "war112", L(t._war_type7, t._game_instructions539, t._game_instructions540, t._game_instructions541, t._game_instructions542)),
        [(War, 113)] = (t, _) => new(t._new_update3, "war113", L(t._new_update3, t._new_update4, t._new_update8, t._new_update9, t._new_update10)),
        [(War, 120)] = (t, _) => new(t._GAMEDETX500, "war_attack_rebels", L(t._GAMEDETX500, t._GAMEUPDATE1108, t._GAMEUPDATE1109, t._GAMEUPDATE1110, t._GAMEUPDATE1111, t._GAMEUPDATE1112, t._GAMEUPDATE1113)),
        [(War, 121)] = (t, _) => new(t._GAMEDETX507, "war_stealth_attack", L(t._GAMEDETX507, t._GAMEDETX508, t._GAMEDETX509, t._GAMEDETX510, t._GAMEDETX511, t._GAMEDETX512)),
        [(War, 122)] = (t, _) => new(t._GAMEDETX513, "war_storm__at_sea", L(t._GAMEDETX513, t._GAMEDETX514, t._GAMEDETX515, t._GAMEDETX516, t._GAMEDETX517, t._GAMEDETX518)),
        [(War, 123)] = (t, _) => new(t._GAMEDETX519, "war_commando_attack", L(t._GAMEDETX519, t._GAMEDETX520, t._GAMEDETX521, t._GAMEDETX522)),
        [(War, 124)] = (t, _) => new(t._GAMEDETX678, "war102", L(t._GAMEDETX678, t._GAMEUPDATE1114)),
        [(War, 125)] = (t, _) => new(t._GAMEDETX679, "war102", L(t._GAMEDETX679, t._GAMEUPDATE1114)),
        [(War, 126)] = (t, _) => new(t._GAMEDETX680, "war102", L(t._GAMEDETX680, t._GAMEUPDATE1114)),
        [(War, 127)] = (t, _) => new(t._GAMEDETX681, "war102", L(t._GAMEDETX681, t._GAMEUPDATE1114)),
        [(War, 128)] = (t, _) => new(t._GAMEDETX682, "war102", L(t._GAMEDETX682, t._GAMEUPDATE1114)),
        [(War, 129)] = (t, _) => new(t._GAMEDETX730, "war_sea_invade",
            t._GAMEDETX730 + Item + t._GAMEUPDATE1115 + Item + t._GAMEUPDATE1116 + Item + t._GAMEUPDATE1117 + Item + t._GAMEUPDATE1118
            + Item + L(t._GAMEUPDATE1119, t._GAMEUPDATE1120) + Item + t._GAMEUPDATE1121 + Item + t._GAMEUPDATE1122 + Item + t._GAMEUPDATE1123
            + Item + t._GAMEUPDATE1124),
        [(War, 130)] = (t, _) => new(t._GAMEDETX586, "war130", L(t._GAMEDETX586, t._GAMEUPDATE1125)),
        [(War, 131)] = (t, _) => new(t._GAMEDETX723, "war_sea_invade", L(t._GAMEDETX723, t._GAMEUPDATE1103, t._GAMEUPDATE1106)),
        [(War, 132)] = (t, _) => new(t._bring_forces2, "war107", L(t._bring_forces2, t._GAMEUPDATE1104)),
        [(War, 133)] = (t, _) => new(t._bring_forces3, "war107", L(t._bring_forces3, t._GAMEUPDATE1104)),
        [(War, 134)] = (t, _) => new(t._bring_forces4, "war107", L(t._bring_forces4, t._GAMEUPDATE1104)),
        [(War, 135)] = (t, _) => new(t._bring_forces5, "war107", L(t._bring_forces5, t._GAMEUPDATE1104)),
        [(War, 136)] = (t, _) => new(t._bring_forces1, "war107", L(t._bring_forces1, t._GAMEUPDATE1105, t._GAMEUPDATE1106, t._GAMEUPDATE1107)),
        [(War, 140)] = (t, _) => new(t._extra_package9 + Dash + t._GAMEUPDATE1027, "war_drones_attack",
            L(t._GAMEUPDATE1027, t._GAMEUPDATE1028, t._GAMEUPDATE1033, t._GAMEUPDATE1196, t._GAMEUPDATE1197)),

        [(Diplomacy, 1)] = (t, c) => Aimed(t._GAMEDETX154, c, "relations_warf", L(t._GAMEDETX154, t._GAMEDETX176, t._GAMEDETX178)),
        [(Diplomacy, 2)] = (t, c) => Aimed(t._GAMEDETX163, c, "relations_war", L(t._GAMEDETX163, t._GAMEUPDATE1126)),
        [(Diplomacy, 3)] = (t, c) => Aimed(t._GAMEDETX164, c, "relations_wart", L(t._GAMEDETX164, t._GAMEUPDATE1127)),
        [(Diplomacy, 4)] = (t, c) => Aimed(t._relations_option3, c, "relations_up",
            L(t._GAMEDETX169, t._help_improve_relations)),
        [(Diplomacy, 5)] = (t, c) => Aimed(t._GAMEDETX167, c, "relations_peace", L(t._GAMEDETX167, t._GAMEUPDATE1128)),
        [(Diplomacy, 6)] = (t, c) => Aimed(t._relations_option6, c, "relations_alliance",
            L(t._GAMEDETX170, t._GAMEUPDATE1129, t._GAMEUPDATE1130, t._GAMEUPDATE1131 + Gap + t._GAMEUPDATE1089, t._GAMEUPDATE1132,
                t._GAMEUPDATE1133, t._GAMEUPDATE1134, t._GAMEUPDATE1135)),
        [(Diplomacy, 7)] = (t, c) => Aimed(t._relations_option7, c, "relations_break_alliance", L(t._relations_option7, t._GAMEUPDATE1137)),
        [(Diplomacy, 8)] = (t, c) => Aimed(t._GAMEDETX173, c, "relations_break_peace", L(t._GAMEDETX173, t._GAMEUPDATE1138)),
        [(Diplomacy, 9)] = (t, c) => Aimed(t._GAMEDETX171, c, "relations_down", L(t._GAMEDETX171, t._GAMEUPDATE1139)),
        [(Diplomacy, 14)] = (t, c) => Aimed(t._GAMEDETX532, c, "relations_send_military_aid",
            L(t._GAMEDETX532, t._GAMEDETX533, t._GAMEDETX534, t._GAMEDETX535, t._GAMEDETX536, t._GAMEDETX538)),
        [(Diplomacy, 16)] = (t, c) => Aimed(t._GAMEDETX741, c, "relations_help",
            L(t._GAMEDETX741, t._GAMEUPDATE1140) + Item + t._GAMEUPDATE1141 + Item + t._GAMEUPDATE1142 + Item + t._GAMEUPDATE1143),
        [(Diplomacy, 17)] = (t, c) => Aimed(t._GAMEDETX745, c, "relations_independent",
            L(t._GAMEDETX745, t._GAMEUPDATE1144, t._GAMEUPDATE1145, t._GAMEUPDATE1146) + Item + t._GAMEUPDATE1147 + Item + t._GAMEUPDATE1148
            + Item + t._GAMEUPDATE1149 + Item + t._GAMEUPDATE1150),
        [(Diplomacy, 18)] = (t, c) => Aimed(t._GAMEDETX903, c, "relations_rebuild", L(t._GAMEDETX903, t._GAMEDETX904, t._GAMEDETX905, t._GAMEDETX906)),
        [(Diplomacy, 20)] = (t, c) => ShowOf(t._GAMEDETX898, c, "relations_show_alliances", t._help_show_allies),
        [(Diplomacy, 21)] = (t, c) => ShowOf(t._GAMEDETX899, c, "relations_show_wars", t._help_show_wars),
        [(Diplomacy, 22)] = (t, c) => ShowOf(t._GAMEDETX900, c, "relations_show_status", t._help_show_relations),
        [(Diplomacy, 31)] = (t, c) => Aimed(t._new_option_1, c, "relations_trade_embargo",
            L(t._new_option_1, t._new_option_2) + Item + t._GAMEUPDATE1151 + Item + t._GAMEUPDATE1152 + Item + t._GAMEUPDATE1153),
        [(Diplomacy, 32)] = (t, c) => Aimed(t._new_option_3, c, "relations_demand_declare_war", L(t._new_option_3, t._new_option_4, t._new_option_5)),
        [(Diplomacy, 33)] = (t, c) => Aimed(t._new_option_8, c, "relations_demand_stop_attacking_a_country", L(t._new_option_8, t._GAMEUPDATE1154, t._GAMEUPDATE1155)),
        [(Diplomacy, 34)] = (t, _) => new(t._GAMEUPDATE1260, "icon_military_bases",
            t._GAMEUPDATE1260 + Item + t._GAMEUPDATE1257 + Item + t._GAMEUPDATE1261 + Item + t._GAMEUPDATE1262),
        [(Diplomacy, 35)] = (t, _) => new(t._GAMEUPDATE1221, "war_target", t._help_war_on_neighbours),
        [(Diplomacy, 36)] = (t, _) => new(t._GAMEUPDATE1222, "war_target", t._help_war_on_all),
        [(Diplomacy, 40)] = (t, _) => new(t._relations + Dash + t._GAMEUPDATE1001, "icon_military_bases",
            L(t._GAMEUPDATE1001, t._GAMEUPDATE1002) + Item + t._GAMEUPDATE1003 + Item + t._GAMEUPDATE1032 + Item + t._GAMEUPDATE1207 + Item + t._GAMEUPDATE1208),
        [(Diplomacy, 105)] = (t, c) => SendMoney(t, c, t._GAMEDETX706),
        [(Diplomacy, 110)] = (t, c) => SendMoney(t, c, t._GAMEDETX707),
        [(Diplomacy, 120)] = (t, c) => SendMoney(t, c, t._GAMEDETX708),
        [(Diplomacy, 135)] = (t, c) => SendMoney(t, c, t._GAMEDETX709),
        [(Diplomacy, 150)] = (t, c) => SendMoney(t, c, t._GAMEDETX710),
        [(Diplomacy, 175)] = (t, c) => SendMoney(t, c, t._GAMEDETX711),
        [(Diplomacy, 200)] = (t, c) => SendMoney(t, c, t._GAMEDETX489),

        [(ScenarioEditor, AlliancesPage)] = (t, _) => new(t._GAMEUPDATE1513, "flagleaderred",
            t._GAMEUPDATE1227 + Item + t._GAMEUPDATE1514 + Item + t._GAMEUPDATE1515 + Item + t._GAMEUPDATE1516 + Item + t._GAMEUPDATE1533
            + Item + t._GAMEUPDATE1534 + Gap),
        [(ScenarioEditor, RelationsPage)] = (t, _) => new(t._GAMEUPDATE1513, "flagleaderred",
            t._GAMEUPDATE1227 + Item + t._GAMEUPDATE1553 + Item + t._GAMEUPDATE1554 + Gap),

        [(CreateWorld, 0)] = (t, _) => new(t._MULTIPL3 + Dash + t._GAMEDETX51, "icon_multiplayer_create",
            "* " + t._GAMEUPDATE1283 + Item + t._GAMEUPDATE1286 + Item + t._GAMEUPDATE1293 + Item + t._GAMEUPDATE1294 + Gap
            + t._GAMEUPDATE1295 + Item + t._GAMEUPDATE1296 + Item + t._GAMEUPDATE1297 + Item + t._GAMEUPDATE1298 + Item + t._GAMEUPDATE1299
            + Item + t._GAMEUPDATE1300 + Item + t._GAMEUPDATE1301 + Gap
            + t._GAMEUPDATE1284 + Item + t._GAMEUPDATE1302 + Item + t._GAMEUPDATE1303 + Item + t._GAMEUPDATE1304 + Gap
            + L(t._MULTIPL175, t._MULTIPL176) + Gap),
        // The reputation list names what moves it; the message that a world needs two humans is no rule of it.
        [(PlayerCard, 0)] = (t, _) => new(t._MULTIPL206, "icon_multiplayer_view",
            t._GAMEUPDATE1332 + Item + t._GAMEUPDATE1353 + Item + t._GAMEUPDATE1403 + Gap
            + t._GAMEUPDATE1347 + Item + t._GAMEUPDATE1354 + Item + t._GAMEUPDATE1355 + Item + t._GAMEUPDATE1356 + Item + t._GAMEUPDATE1357
            + Item + t._GAMEUPDATE1358 + Item + t._GAMEUPDATE1359 + Item + t._GAMEUPDATE1360 + Item + t._GAMEUPDATE1361 + Item + t._GAMEUPDATE1386
            + Item + t._GAMEUPDATE1362 + Gap),
        [(Notifications, 0)] = (t, _) => new(t._MULTIPL175, "icon_envelope_send",
            t._GAMEUPDATE1377 + Item + t._GAMEUPDATE1374 + Item + t._GAMEUPDATE1375 + Item + t._MULTIPL177 + Item + t._MULTIPL178
            + Item + t._GAMEUPDATE1376 + Item + t._GAMEUPDATE1373 + Gap),
        [(WorldMissions, 0)] = (t, _) => new(t._GAMEUPDATE1031, "icon_missions",
            L(t._GAMEUPDATE1048, t._GAMEUPDATE1049, t._GAMEUPDATE1050, t._GAMEUPDATE1051) + Gap
            + L(t._GAMEUPDATE1411, t._GAMEUPDATE1417, t._GAMEUPDATE1418, t._GAMEUPDATE1419) + Gap),
    };

    /// <summary>Every key of the catalogue, for the checks that open each page.</summary>
    public static IEnumerable<(int Kind, int Option)> Keys => Pages.Keys;

    /// <summary>Whether a help kind has one page whatever the option.</summary>
    public static bool IsSinglePage(int kind) => kind is >= CreateWorld and <= WorldMissions;

    /// <summary>The page of an option, or null when the catalogue has none.</summary>
    public static HelpPage? Find(int kind, int option, LanguageData text, string countryName) =>
        Pages.TryGetValue((kind, IsSinglePage(kind) ? 0 : option), out var page) ? page(text, countryName) : null;
}
