using System.Reflection;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Localisation;

/// <summary>
/// The language shown, the registry of screens and the broadcast that refreshes them. A language whose
/// file is missing or refused, or a saved id with no language, shows English instead and is logged once.
/// </summary>
public sealed partial class Language
{
    public const int English = 1;
    public const int BrazilianPortuguese = 40;

    /// <summary>Ids of the right-to-left languages: Arabic, Hebrew, Persian and Urdu.</summary>
    public static readonly int[] RightToLeftIds = [2, 3, 18, 22];

    public static Language? Instance { get; private set; }

    /// <summary>The id of the language shown, an index into <see cref="language"/>.</summary>
    public static int GlobalLanguageVariable;

    /// <summary>Raised with the new id after the first frame's set-up and after every language change.</summary>
    public static event Action<int>? onLanguageChanged;

    /// <summary>The font family the language shown reads best in; the others of the chain back it up.</summary>
    public static string defaultFont = "";

    /// <summary>The language files; the list index is the language id, so entry 0 exists but is never chosen.</summary>
    public readonly List<LanguageContainer> languageContainers = new();

    /// <summary>Every screen, in the order of first showing; nothing is ever removed.</summary>
    public readonly List<ILanguageChangeBase> languageChangeBases = new();

    /// <summary>Shows the title screen's panel; set by the scene.</summary>
    public Action? showGameStartScreen;

    private readonly HashSet<int> reportedMissing = [];

    /// <summary>
    /// The run that made this object has ended (a headless run disposed, the game started again in the same process):
    /// the next run's object becomes the single one, so its texts are the ones read through <see cref="Instance"/>.
    /// </summary>
    public void Retire()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>First activation: registers the single object and parses every language file.</summary>
    public void Awake(IProgress<float>? progress = null)
    {
        if (Instance is null)
            Instance = this;
        else
            DebugLog.Write("Warning: multiple " + nameof(Language) + " in scene!");
        language.Clear();
        var english = languageContainers.Count > English && Open(languageContainers[English]) is { } englishFile
            && LanguageFile.TryReadTexts(englishFile, out var texts, out _) ? texts : null;
        // The files are read side by side: one after another, they were most of the wait for the first screen.
        // Opening them, which may log, stays on this thread.
        var files = languageContainers.Select((c, i) => i == English && english is not null ? null : Open(c)).ToArray();
        var read = new (LanguageType Parsed, string? Problem)[files.Length];
        var count = 0;
        var gate = new Lock();
        Parallel.For(0, read.Length, i =>
        {
            var name = languageContainers[i].LanguageName;
            if (i == English && english is not null)
                read[i] = (new LanguageType(name, new LanguageData(TextFigures.Filled(english, LanguageFacts.Of(English)!))), null);
            else if (files[i] is { } file)
                using (file)
                    read[i] = Parse(file, name, english, i);
            else
                read[i] = (new LanguageType(name, null), null);
            lock (gate)
                progress?.Report(++count / (float)read.Length);
        });
        foreach (var (parsed, problem) in read)
        {
            LogRefusal(parsed.LanguageName, problem);
            language.Add(parsed);
        }
    }

    /// <summary>The container's file opened for reading; null when it has none or it cannot be opened (logged).</summary>
    private static TextReader? Open(LanguageContainer container)
    {
        try
        {
            return container.xmlTextAsset?.Invoke();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DebugLog.Write($"Language file '{container.LanguageName}' cannot be read: {e.Message}; English is shown instead.");
            return null;
        }
    }

    /// <summary>First frame: applies the saved language, shows the title screen and raises the event once.</summary>
    public void Start()
    {
        var settings = SaveManager.PlayerSettings;
        if (!HasLanguage(settings.langID))
        {
            DebugLog.Write($"The saved language {settings.langID} is not available; English is shown.");
            settings.langID = English;
        }
        FinalSettings(settings.langID);
        LoadFonts();
        onLanguageChanged?.Invoke(settings.langID);
    }

    public bool HasLanguage(int id) => id >= 0 && id < language.Count && language[id].languageData is not null;

    /// <summary>Calls every registered screen's refresh; screens registered meanwhile are reached too.</summary>
    public void updateScreenLanguage()
    {
        for (var i = 0; i < languageChangeBases.Count; i++)
            languageChangeBases[i].ChangeLanguage(TextsOf(GlobalLanguageVariable));
    }

    /// <summary>
    /// The language menu's choice. The id is stored before anything refreshes, so every screen of the
    /// broadcast already gets the new language.
    /// </summary>
    public void SetLangugae(int value)
    {
        SaveManager.PlayerSettings.langID = value;
        FinalSettings(value);
        SaveManager.Save();
        LoadFonts();
        onLanguageChanged?.Invoke(value);
    }

    public void FinalSettings(int languageCode)
    {
        GlobalLanguageVariable = languageCode;
        // A language with no texts shows English, whose names need no forms.
        NameForms.Shown = HasLanguage(languageCode) ? language[languageCode].languageData!.Names : NameForms.None;
        UpdateUI();
    }

    public void UpdateUI()
    {
        showGameStartScreen?.Invoke();
        updateScreenLanguage();
    }

    /// <summary>Chooses the reading direction and the leading font by the saved language.</summary>
    public static void LoadFonts()
    {
        var id = SaveManager.PlayerSettings.langID;
        KZ_Handler.Instance.isFontLTR = !RightToLeftIds.Contains(id);
        defaultFont = FontOf(id);
    }

    /// <summary>The font family that draws a language's script, the Han forms of its own region for Chinese.</summary>
    public static string FontOf(int id) => id switch
    {
        2 or 18 or 22 => "NotoSansArabic",
        3 => "NotoSansHebrew",
        35 => "NotoSansThai",
        15 => "NotoSansSC",
        21 => "NotoSansTC",
        36 => "NotoSansKR",
        37 => "NotoSansDevanagari",
        16 => "NotoSansBengali",
        23 => "NotoSansGeorgian",
        _ => "NotoSans",
    };

    /// <summary>The record of the language shown.</summary>
    public static LanguageData getLanguageText() => Instance!.TextsOf(GlobalLanguageVariable);

    /// <summary>The texts of a language, or English's when that language has none.</summary>
    public LanguageData TextsOf(int id)
    {
        if (HasLanguage(id))
            return language[id].languageData!;
        if (reportedMissing.Add(id))
            DebugLog.Write($"Language {id} has no texts; English is shown.");
        return language.Count > English && language[English].languageData is { } english
            ? english
            : throw new InvalidOperationException("The English language file is missing or unreadable; the game cannot show any text.");
    }

    /// <summary>The display name of a language id, in the language shown.</summary>
    public static string getLanguageText(int langID)
    {
        var text = getLanguageText();
        return langID switch
        {
            BrazilianPortuguese => text._TEXT_LANG_40,
            >= 1 and <= 37 => NameItem(text, langID),
            _ => NameItem(text, English),
        };
    }

    private static readonly FieldInfo?[] NameFields =
        Enumerable.Range(0, 38).Select(i => typeof(LanguageData).GetField("_TEXT_LANG_" + i)).ToArray();

    private static string NameItem(LanguageData text, int id) => (string)NameFields[id]!.GetValue(text)!;
}
