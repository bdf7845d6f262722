/*
 * Turns the numeric codes of resolutions, votes and outcomes into display texts and sprite paths.
 * Resolution names and pictures share one table indexed by type, while votes and statuses go
 * through switches that pick a field of the LanguageData passed in. Nothing is stored between
 * calls, and a code outside the known ones gets a fallback text or picture rather than an
 * exception.
 */
using Halcyra.Localisation;

namespace Halcyra.Rules;

public static partial class UnitedNations
{
    /// <summary>
    /// Ends in a slash because picture names are appended to it directly.
    /// </summary>
    const string SpritePath = "Sprites/drawable-xxxhdpi/";

    /// <summary>Name and picture of resolution types 1 to 10.</summary>
    static readonly (Func<LanguageData, string> Name, string Picture)[] Resolutions =
    [
        (t => t._united_nations_9, "un_all_must_help_to_restrict_arms"),
        (t => t._united_nations_10, "un_all_must_lower_relations_with_the_country"),
        (t => t._united_nations_7, "un_all_must_make_peace_with_the_country"),
        (t => t._united_nations_8, "un_all_must_attack_the_country"),
        (t => t._united_nations_11, "un_all_must_help_economically_to_the_country"),
        (t => t._united_nations_12, "un_all_must_send_more_spies_to_the_country"),
        (t => t._united_nations_13, "un_all_must_ban_all_economic_relations"),
        (t => t._united_nations_14, "un_we_demand_to_put_in_court_the_leader"),
        (t => t._united_nations_15, "un_we_demand_that_all_forbidden_weapons_will_disarm"),
        (t => t._united_nations_16, "un_we_demand_to_give_freedom"),
    ];

    /// <summary>
    /// Guards both lookups that index the table with unType - 1, so a new type needs a new row in
    /// Resolutions as well as a wider range here.
    /// </summary>
    static bool IsResolution(int unType) => unType is >= Resolution.RestrictArms and <= Resolution.Freedom;

    /// <summary>
    /// Type 1 reads row 0 and type 10 reads row 9; 0 or 11 falls back to the text after the colon.
    /// </summary>
    public static string requestTypeText1(LanguageData text, int unType) =>
        IsResolution(unType) ? Resolutions[unType - 1].Name(text) : text._united_nations_30;

    /// <summary>The vote's name.</summary>
    public static string requestTypeText2(LanguageData text, int unVoteType) => unVoteType switch
    {
        Resolution.VoteYes => text._united_nations_42,
        Resolution.VoteNo => text._united_nations_43,
        Resolution.VoteAbstain => text._united_nations_44,
        _ => text._united_nations_45,
    };

    /// <summary>The vote's second text.</summary>
    public static string requestTypeText3(LanguageData text, int unVoteType) => unVoteType switch
    {
        Resolution.VoteYes => text._united_nations_55,
        Resolution.VoteNo => text._united_nations_56,
        _ => text._united_nations_41,
    };

    /// <summary>Passed when more countries voted yes than no; a tie is a rejection.</summary>
    public static string requestTypeText4(LanguageData text, int resolutionYes, int resolutionNo) =>
        resolutionYes > resolutionNo ? text._united_nations_63 : text._united_nations_64;

    /// <summary>
    /// The switch binds tighter than the plus, so the folder precedes whichever dot is chosen.
    /// Status codes come through here too, so Passed and Rejected must keep the numbers of VoteYes
    /// and VoteNo.
    /// </summary>
    public static string requestVoteTypeImage(int unVoteType) => SpritePath + unVoteType switch
    {
        Resolution.VoteYes => "icon_greendot",
        Resolution.VoteNo => "icon_reddot",
        _ => "icon_orangedot",
    };

    /// <summary>Passed green, rejected red, voting orange: the same dots as the votes.</summary>
    public static string requestStatusImage(int unStatusType) => requestVoteTypeImage(unStatusType);

    /// <summary>The word beside a resolution's status dot, so the state never rests on the colour alone.</summary>
    public static string requestStatusText(LanguageData text, int unStatusType) => unStatusType switch
    {
        Resolution.Passed => text._united_nations_63,
        Resolution.Rejected => text._united_nations_64,
        _ => text._GAMEUPDATE1186,
    };

    /// <summary>
    /// The conditional needs its parentheses: it binds looser than the plus, which would otherwise
    /// join the path to the test.
    /// </summary>
    public static string requestTypeImage(int unType) =>
        SpritePath + (IsResolution(unType) ? Resolutions[unType - 1].Picture : "icon_united_nations");
}
