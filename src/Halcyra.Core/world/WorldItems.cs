/*
 * Turns numeric game codes into display text through arrays of selector functions, each of which
 * reads one property of a LanguageData. The tables hold no text themselves, so one set serves
 * whichever LanguageData is handed to Pick, which indexes a family and runs the selector it finds.
 * Position is the only link between a code and its text, so inserting, removing or reordering an
 * entry silently shifts the meaning of the codes after it. Families with a cell 0 entry for a
 * fallback or no choice take the code itself as index, while Powers, ThousandMessages and
 * AboutMessages start with their first real item and need the code converted first.
 */
using Halcyra.Localisation;

namespace Halcyra.World;

/// <summary>Text items that come in numbered families, so that a code picks its item by position.</summary>
static class WorldItems
{
    /// <summary>Cell c is the name of country c; cell 0 the name of no country.</summary>
    public static readonly Func<LanguageData, string>[] CountryNames =
    [
        t => t._GAMEDETX3, t => t._COUNTYID1, t => t._COUNTYID2,
        t => t._COUNTYID3, t => t._COUNTYID4, t => t._COUNTYID5,
        t => t._COUNTYID6, t => t._COUNTYID7, t => t._COUNTYID8,
        t => t._COUNTYID9, t => t._COUNTYID10, t => t._COUNTYID11,
        t => t._COUNTYID12, t => t._COUNTYID13, t => t._COUNTYID14,
        t => t._COUNTYID15, t => t._COUNTYID16, t => t._COUNTYID17,
        t => t._COUNTYID18, t => t._COUNTYID19, t => t._COUNTYID20,
        t => t._COUNTYID21, t => t._COUNTYID22, t => t._COUNTYID23,
        t => t._COUNTYID24, t => t._COUNTYID25, t => t._COUNTYID26,
        t => t._COUNTYID27, t => t._COUNTYID28, t => t._COUNTYID29,
        t => t._COUNTYID30, t => t._COUNTYID31, t => t._COUNTYID32,
        t => t._COUNTYID33, t => t._COUNTYID34, t => t._COUNTYID35,
        t => t._COUNTYID36, t => t._COUNTYID37, t => t._COUNTYID38,
        t => t._COUNTYID39, t => t._COUNTYID40, t => t._COUNTYID41,
        t => t._COUNTYID42, t => t._COUNTYID43, t => t._COUNTYID44,
        t => t._COUNTYID45,
    ];

    /// <summary>Cell c is the capital of country c (cell 0 unused).</summary>
    public static readonly Func<LanguageData, string>[] Capitals =
    [
        t => t._GAMEDETX3, t => t._CAPITAL1, t => t._CAPITAL2,
        t => t._CAPITAL3, t => t._CAPITAL4, t => t._CAPITAL5,
        t => t._CAPITAL6, t => t._CAPITAL7, t => t._CAPITAL8,
        t => t._CAPITAL9, t => t._CAPITAL10, t => t._CAPITAL11,
        t => t._CAPITAL12, t => t._CAPITAL13, t => t._CAPITAL14,
        t => t._CAPITAL15, t => t._CAPITAL16, t => t._CAPITAL17,
        t => t._CAPITAL18, t => t._CAPITAL19, t => t._CAPITAL20,
        t => t._CAPITAL21, t => t._CAPITAL22, t => t._CAPITAL23,
        t => t._CAPITAL24, t => t._CAPITAL25, t => t._CAPITAL26,
        t => t._CAPITAL27, t => t._CAPITAL28, t => t._CAPITAL29,
        t => t._CAPITAL30, t => t._CAPITAL31, t => t._CAPITAL32,
        t => t._CAPITAL33, t => t._CAPITAL34, t => t._CAPITAL35,
        t => t._CAPITAL36, t => t._CAPITAL37, t => t._CAPITAL38,
        t => t._CAPITAL39, t => t._CAPITAL40, t => t._CAPITAL41,
        t => t._CAPITAL42, t => t._CAPITAL43, t => t._CAPITAL44,
        t => t._CAPITAL45,
    ];

    /// <summary>The five outside powers, in id order.</summary>
    public static readonly Func<LanguageData, string>[] Powers =
    [
        t => t._GAMEDETX88, t => t._GAMEDETX99, t => t._GAMEDETX100,
        t => t._GAMEDETX101, t => t._GAMEDETX102B,
    ];

    /// <summary>Preset diplomacy messages 0 (the fallback) to 61.</summary>
    public static readonly Func<LanguageData, string>[] Messages =
    [
        t => t._DIPLOMACYMESSAGE0, t => t._DIPLOMACYMESSAGE1, t => t._DIPLOMACYMESSAGE2,
        t => t._DIPLOMACYMESSAGE3, t => t._DIPLOMACYMESSAGE4, t => t._DIPLOMACYMESSAGE5,
        t => t._DIPLOMACYMESSAGE6, t => t._DIPLOMACYMESSAGE7, t => t._DIPLOMACYMESSAGE8,
        t => t._DIPLOMACYMESSAGE9, t => t._DIPLOMACYMESSAGE10, t => t._DIPLOMACYMESSAGE11,
        t => t._DIPLOMACYMESSAGE12, t => t._DIPLOMACYMESSAGE13, t => t._DIPLOMACYMESSAGE14,
        t => t._DIPLOMACYMESSAGE15, t => t._DIPLOMACYMESSAGE16, t => t._DIPLOMACYMESSAGE17,
        t => t._DIPLOMACYMESSAGE18, t => t._DIPLOMACYMESSAGE19, t => t._DIPLOMACYMESSAGE20,
        t => t._DIPLOMACYMESSAGE21, t => t._DIPLOMACYMESSAGE22, t => t._DIPLOMACYMESSAGE23,
        t => t._DIPLOMACYMESSAGE24, t => t._DIPLOMACYMESSAGE25, t => t._DIPLOMACYMESSAGE26,
        t => t._DIPLOMACYMESSAGE27, t => t._DIPLOMACYMESSAGE28, t => t._DIPLOMACYMESSAGE29,
        t => t._DIPLOMACYMESSAGE30, t => t._DIPLOMACYMESSAGE31, t => t._DIPLOMACYMESSAGE32,
        t => t._DIPLOMACYMESSAGE33, t => t._DIPLOMACYMESSAGE34, t => t._DIPLOMACYMESSAGE35,
        t => t._DIPLOMACYMESSAGE36, t => t._DIPLOMACYMESSAGE37, t => t._DIPLOMACYMESSAGE38,
        t => t._DIPLOMACYMESSAGE39, t => t._DIPLOMACYMESSAGE40, t => t._DIPLOMACYMESSAGE41,
        t => t._DIPLOMACYMESSAGE42, t => t._DIPLOMACYMESSAGE43, t => t._DIPLOMACYMESSAGE44,
        t => t._DIPLOMACYMESSAGE45, t => t._DIPLOMACYMESSAGE46, t => t._DIPLOMACYMESSAGE47,
        t => t._DIPLOMACYMESSAGE48, t => t._DIPLOMACYMESSAGE49, t => t._DIPLOMACYMESSAGE50,
        t => t._DIPLOMACYMESSAGE51, t => t._DIPLOMACYMESSAGE52, t => t._DIPLOMACYMESSAGE53,
        t => t._DIPLOMACYMESSAGE54, t => t._DIPLOMACYMESSAGE55, t => t._DIPLOMACYMESSAGE56,
        t => t._DIPLOMACYMESSAGE57, t => t._DIPLOMACYMESSAGE58, t => t._DIPLOMACYMESSAGE59,
        t => t._DIPLOMACYMESSAGE60, t => t._DIPLOMACYMESSAGE61,
    ];

    /// <summary>Preset diplomacy messages 1000, 2000 ... 7000.</summary>
    public static readonly Func<LanguageData, string>[] ThousandMessages =
    [
        t => t._DIPLOMACYMESSAGE1000, t => t._DIPLOMACYMESSAGE2000, t => t._DIPLOMACYMESSAGE3000,
        t => t._DIPLOMACYMESSAGE4000, t => t._DIPLOMACYMESSAGE5000, t => t._DIPLOMACYMESSAGE6000,
        t => t._DIPLOMACYMESSAGE7000,
    ];

    /// <summary>The same messages as sent, each a sentence about the country it names.</summary>
    public static readonly Func<LanguageData, string>[] AboutMessages =
    [
        t => t._preset_about1, t => t._preset_about2, t => t._preset_about3, t => t._preset_about4,
        t => t._preset_about5, t => t._preset_about6, t => t._preset_about7,
    ];

    /// <summary>Fixed scenarios 1 to 28 (cell 0 unused).</summary>
    public static readonly Func<LanguageData, string>[] Scenarios =
    [
        t => t._none, t => t._SCENARIO1, t => t._SCENARIO2,
        t => t._SCENARIO3, t => t._SCENARIO4, t => t._SCENARIO5,
        t => t._SCENARIO6, t => t._SCENARIO7, t => t._SCENARIO8,
        t => t._SCENARIO9, t => t._SCENARIO10, t => t._SCENARIO11,
        t => t._SCENARIO12, t => t._SCENARIO13, t => t._SCENARIO14,
        t => t._SCENARIO15, t => t._SCENARIO16, t => t._SCENARIO17,
        t => t._SCENARIO18, t => t._SCENARIO19, t => t._SCENARIO20,
        t => t._SCENARIO21, t => t._SCENARIO22, t => t._SCENARIO23,
        t => t._SCENARIO24, t => t._SCENARIO25, t => t._SCENARIO26,
        t => t._SCENARIO27, t => t._SCENARIO28,
    ];

    /// <summary>Difficulties 1 to 8 (cell 0: not chosen yet).</summary>
    public static readonly Func<LanguageData, string>[] Difficulties =
    [
        t => t._choose_difficulty, t => t._difficulty_easy, t => t._difficulty_normal,
        t => t._difficulty_hard, t => t._difficulty_very_hard, t => t._difficulty_impossible,
        t => t._GAMEDETX725, t => t._sandbox_3, t => t._new_update26,
    ];

    /// <summary>Computer aggressiveness 1 to 6 (cell 0: any other value).</summary>
    public static readonly Func<LanguageData, string>[] Aggressiveness =
    [
        t => t._sandbox_7, t => t._sandbox_8, t => t._sandbox_9,
        t => t._sandbox_10, t => t._sandbox_11, t => t._sandbox_12,
        t => t._sandbox_13,
    ];

    /// <summary>
    /// Looks up the selector at the index and runs it on the given text at once, so the result
    /// belongs to that LanguageData and nothing is cached between calls. The index is a cell
    /// position, not always the game's code: message 3000 sits in cell 3000 / 1000 - 1 = 2 of
    /// ThousandMessages, and the same cell of AboutMessages holds its sent form. There is no
    /// clamping or fallback here: CountryNames accepts 0 to 45, and 46 or -1 throws
    /// IndexOutOfRangeException. A caller wanting a family's cell 0 for an unknown code, such as 9
    /// for Aggressiveness, must pass 0 itself.
    /// </summary>
    public static string Pick(Func<LanguageData, string>[] family, int index, LanguageData text) =>
        family[index](text);
}
