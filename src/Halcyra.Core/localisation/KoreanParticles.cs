namespace Halcyra.Localisation;

/// <summary>
/// Korean particles that change with the sound a word ends on, chosen by rule so that no name needs a list: the
/// form after a final consonant, the one after a vowel, and for <c>으로/로</c> the vowel form after a final ㄹ too.
/// A field names the pair in either order (<c>{1:이/가}</c> or <c>{1:와/과}</c>).
/// </summary>
public static class KoreanParticles
{
    public const char PairSeparator = '/';

    /// <summary>A particle's two forms, and whether a final ㄹ takes the vowel form.</summary>
    public readonly record struct Particle(string AfterConsonant, string AfterVowel, bool RieulAsVowel);

    private static readonly Particle[] Known =
    [
        new("이", "가", false),
        new("을", "를", false),
        new("은", "는", false),
        new("과", "와", false),
        new("으로", "로", true),
    ];

    /// <summary>The particle a field names as its two forms, in either order; null for a pair the game does not know.</summary>
    public static Particle? Find(string pair)
    {
        var at = pair.IndexOf(PairSeparator);
        if (at < 0)
            return null;
        string a = pair[..at], b = pair[(at + 1)..];
        foreach (var p in Known)
            if (a == p.AfterConsonant && b == p.AfterVowel || a == p.AfterVowel && b == p.AfterConsonant)
                return p;
        return null;
    }

    private enum Ending { Vowel, Consonant, Rieul, Unknown }

    private const char FirstSyllable = '\uAC00', LastSyllable = '\uD7A3';
    private const int Finals = 28, RieulFinal = 8;

    /// <summary>Whether the character is a Hangul syllable, which a particle's choice reads.</summary>
    public static bool IsSyllable(char c) => c is >= FirstSyllable and <= LastSyllable;

    /// <summary>The particle's form that follows <paramref name="word"/>; the consonant form where its end cannot be told.</summary>
    public static string After(string word, Particle particle) => EndOf(word) switch
    {
        Ending.Vowel => particle.AfterVowel,
        Ending.Rieul => particle.RieulAsVowel ? particle.AfterVowel : particle.AfterConsonant,
        _ => particle.AfterConsonant,
    };

    /// <summary>
    /// How the word ends when read aloud: its last syllable, or a figure or Latin letter as Korean reads it
    /// (3 "삼", 7 "칠", M "엠", L "엘"). Closing brackets, quotes and stops after it are passed over.
    /// </summary>
    private static Ending EndOf(string word)
    {
        var i = word.Length - 1;
        while (i >= 0 && (char.IsWhiteSpace(word[i]) || char.IsPunctuation(word[i]) && !IsOpening(word[i])))
            i--;
        if (i < 0)
            return Ending.Unknown;
        var c = word[i];
        if (IsSyllable(c))
            return ((c - FirstSyllable) % Finals) switch
            {
                0 => Ending.Vowel,
                RieulFinal => Ending.Rieul,
                _ => Ending.Consonant,
            };
        return char.ToUpperInvariant(c) switch
        {
            // 영 (or 십 in 10), 삼 and 육 end on a consonant; 일, 칠 and 팔 on ㄹ.
            '0' or '3' or '6' => Ending.Consonant,
            '1' or '7' or '8' => Ending.Rieul,
            '2' or '4' or '5' or '9' => Ending.Vowel,
            // 엠 and 엔 end on a consonant, 엘 and 알 on ㄹ; every other letter's name ends on a vowel.
            'M' or 'N' => Ending.Consonant,
            'L' or 'R' => Ending.Rieul,
            >= 'A' and <= 'Z' => Ending.Vowel,
            _ => Ending.Unknown,
        };
    }

    private static bool IsOpening(char c) => char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.OpenPunctuation;
}
