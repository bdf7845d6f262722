using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;
using WeaponType = Halcyra.Rules.WeaponType;
using static Halcyra.News.News;

namespace Halcyra.Tools;

/// <summary>
/// Prints one line for every general news code, economy row, diplomatic operation and outcome, spy result code and
/// war operation and outcome, as the news words them, for proofreading. Line breaks inside a text show as " / ".
/// </summary>
internal static class NewsCommand
{
    private const string Usage = "news [--language ID]";
    private const int English = 1;

    /// <summary>Sample countries and values, so every line reads as a real report would.</summary>
    private const int Attacker = 11, Target = 20, Framed = 10;

    /// <summary>A particle whose two forms tell a name's last sound apart.</summary>
    private static readonly KoreanParticles.Particle Subject = KoreanParticles.Find("이/가")!.Value;

    /// <summary>
    /// The sample attacker and target, which must read apart in every frame that agrees with a name: Czech Republic
    /// and Iceland where the file gives them different genders, or Korean particles of different forms, or where it
    /// gives no country a gender (English); else Iceland and the first country from Czech Republic on that differs.
    /// </summary>
    internal static (int Attacker, int Target) SampleCountries(LanguageData t)
    {
        for (var i = 0; i < Map.TotalCountries; i++)
        {
            var id = (Attacker - 1 + i) % Map.TotalCountries + 1;
            if (id != Target && Differ(t, Map.CountryText(t, id), Map.CountryText(t, Target)))
                return (id, Target);
        }
        return (Attacker, Target);
    }

    private static bool Differ(LanguageData t, string x, string y) =>
        t.Names.GenderOf(x) != t.Names.GenderOf(y)
        || x.Length > 0 && y.Length > 0 && KoreanParticles.IsSyllable(x[^1]) && KoreanParticles.IsSyllable(y[^1])
            && KoreanParticles.After(x, Subject) != KoreanParticles.After(y, Subject);

    private static readonly int[] WarMissions =
        [5, 6, 7, 9, 10, 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 120, 121, 122, 123, 124, 125,
         126, 127, 128, 130, 131, 132, 133, 134, 135, 136, 140];

    /// <summary>The amount every count of the news shows.</summary>
    private const int Sample = 1_250;

    public static int Run(string[] args)
    {
        var options = new Options(args, Usage, "language");
        foreach (var (key, parts) in Lines(Texts(options.Number("language") ?? English), Sample))
            Print(key, parts);
        return 0;
    }

    /// <summary>Every news line under its key, with <paramref name="n"/> wherever a count or an amount stands.</summary>
    internal static IEnumerable<(string Key, string[] Parts)> Lines(LanguageData t, int n)
    {
        var (attacker, target) = SampleCountries(t);
        string x = Map.CountryText(t, attacker), y = Map.CountryText(t, target), c = Map.CapitalText(t, target);
        var lines = new List<(string, string[])>();
        void Print(string key, params string[] parts) => lines.Add((key, parts));

        PrintGeneral(t, n, Print);
        PrintEconomy(t, n, attacker, Print);
        PrintRelations(t, x, y, n, Print);

        for (int code = 1; code <= 41; code++)
        {
            var values = code switch
            {
                9 or 36 => new SpyValues(2, 3),
                17 => new SpyValues(target, Framed),
                40 or 41 => new SpyValues(0, 0, 12_000, 40, 15, 300, 250),
                _ => new SpyValues(n, 0),
            };
            if (CheckSpyType(t, code).Length > 0)
                Print($"spy {code} type", CheckSpyType(t, code) + " - " + CheckSpyNewsStatus(t, code));
            Print($"spy {code} sender", GetSpyText1ByOP(t, code), GetSpyText2ByOP(t, code, values));
            Print($"spy {code} victim", GetSpyText3ByOP(t, code), GetSpyText4ByOP(t, code, values));
        }

        foreach (var mission in WarMissions)
            foreach (var win in new[] { 1, 0 })
            {
                int technology = mission switch { 113 => 7, 106 => 2, _ => 0 }, level = mission == 113 ? 2 : 0;
                Print($"war {mission} {(win == 1 ? "won" : "lost")} news",
                    TitleTextWarShow(t, mission, x, y, c, technology, win, 0, mission == 122 ? 1 : 0, win, level, Framed));
                var damage = mission switch { 113 => technologyDestroyedText(t, 7, 2), 106 => facilityTypeDestroyedText(t, 0, 1, 0), _ => "" };
                Print($"war {mission} {(win == 1 ? "won" : "lost")} sender",
                    TitleTextAttacker(t, mission, x, y, c, damage, win, 0, mission == 122 ? 1 : 0, Framed));
            }
        Print("war 113 nothing hit news", TitleTextWarShow(t, 113, x, y, c, 5, 1, 0, 0, 1, 0, 0));
        foreach (var mission in new[] { 100, 129 })
            foreach (var won in new[] { 1, 0 })
                for (int level = 1; level <= 11; level++)
                    Print($"war {mission} {(won == 1 ? "won" : "lost")} level {level}",
                        TitleTextWarShow(t, mission, x, y, c, 0, won, level == 3 ? 1 : 0, 0, won, level, 0));

        for (int type = 1; type <= 13; type++)
            Print($"technology {type}", technologyDestroyedText(t, type, 2));
        for (int warhead = 1; warhead <= 5; warhead++)
            Print($"warhead {warhead}", WarHeadText(t, warhead));
        Print("money", MoneyDestroyedText(t, n));
        Print("powers calm", SuperPowersNewsText(t, 0));
        Print("powers angry", SuperPowersNewsText(t, 5_000));
        Print("status won", AttackTextStatus(t, 1));
        Print("status lost", AttackTextStatus(t, 0));
        return lines;
    }

    /// <summary>The general news codes: national events, rebel attacks, and every world mission's two outcomes.</summary>
    private static void PrintGeneral(LanguageData t, int n, Action<string, string[]> Print)
    {
        var codes = Enumerable.Range(MoneyGained, RebelAttackFirst + 11 - MoneyGained)
            .Concat(Enumerable.Range(MissionFailedBase + 1, KZ_Handler.WorldMissions))
            .Concat(Enumerable.Range(MissionSucceededBase + 1, KZ_Handler.WorldMissions));
        foreach (var code in codes)
            Print($"general {code}", [generalNewsText(t, code, n)]);
    }

    /// <summary>Every investment and research step, and every unit bought abroad and at home.</summary>
    private static void PrintEconomy(LanguageData t, int n, int attacker, Action<string, string[]> Print)
    {
        for (int data = 1; data <= 30; data++)
        {
            Print($"economy investment {data}", [EconomyNewsText(t, Economy.NewsInvestment, data, 0, 0, attacker)]);
            Print($"economy research {data}", [EconomyNewsText(t, Economy.NewsResearch, data, 0, 0, attacker)]);
        }
        for (int weapon = WeaponType.APCs; weapon <= WeaponType.AircraftCarriers; weapon++)
        {
            Print($"economy import {weapon}", [EconomyNewsText(t, Economy.NewsPurchase, weapon, n, Framed, attacker)]);
            Print($"economy home-made {weapon}", [EconomyNewsText(t, Economy.NewsPurchase, weapon, n, attacker, attacker)]);
        }
    }

    /// <summary>Every diplomatic operation with each outcome its values can give, as the relations feed joins it.</summary>
    private static void PrintRelations(LanguageData t, string x, string y, int n, Action<string, string[]> Print)
    {
        for (int type = 1; type <= 40; type++)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var ceaseFire in new[] { 0, 1 })
                for (int threaten = 0; threaten <= 6; threaten++)
                {
                    var outcome = type == RelationsOP.MilitaryAssistance
                        ? RelationsNewsText2(t, type, 750, 500, 0, 0, 48, 24, 0, 0)
                        : RelationsNewsText2(t, type, ceaseFire, threaten, n, 0, 0, 0, 0, 0);
                    // An operation without a headline of its own gives the two names alone.
                    var headline = RelationsNewsText1(t, type, x, y);
                    var line = headline + " " + outcome;
                    if (headline != x + " " + y && seen.Add(line))
                        Print($"relations {type} {ceaseFire} {threaten}", [line]);
                }
        }
    }

    /// <summary>
    /// Prints the parts of a text under its key, tidied as the screens show them; a part without words is left
    /// out, and a key whose parts are all empty prints nothing.
    /// </summary>
    private static void Print(string key, params string[] parts)
    {
        if (Joined(parts) is { } line)
            Console.WriteLine(key + ": " + line);
    }

    /// <summary>The parts of a text on one line, tidied as the screens show them; null when no part has words.</summary>
    internal static string? Joined(params string[] parts)
    {
        var lines = parts.SelectMany(p => Tidy(p).Split('\n')).Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToArray();
        return lines.Length > 0 ? string.Join(" / ", lines) : null;
    }

    /// <summary>The texts of a shipped language; an id without a file reads English, as the game does.</summary>
    internal static LanguageData Texts(int id)
    {
        var files = LanguageFiles.Read(Path.Combine(AppContext.BaseDirectory, "languages"));
        if (id < 0 || id >= files.Count)
            throw new UsageException($"--language takes an id from 0 to {files.Count - 1}, not {id}");
        foreach (var (file, shown) in new[] { (files[id], id), (files[English], English) })
            if (file.xmlTextAsset is { } open && LanguageFile.TryRead(open(), out var data, out _, language: LanguageFacts.Of(shown)))
            {
                // Counts, figure marks and joins follow the shown language, as in the game.
                Language.GlobalLanguageVariable = shown;
                NameForms.Shown = data.Names;
                return data;
            }
        throw new UsageException("the English language file is missing or unreadable");
    }
}
