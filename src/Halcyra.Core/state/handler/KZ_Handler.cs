using Halcyra.Localisation;
using Halcyra.World;

namespace Halcyra.State;

/// <summary>
/// The one object through which every part of the game shares the state of the running application:
/// setup choices, working copies of table rows, scratch values that rules hand to screens, and the
/// inputs and outcomes of web requests. It holds no rule of its own. Screen refresh flags live on the
/// screens' base class, not here.
/// </summary>
public sealed partial class KZ_Handler
{
    /// <summary>Keys of the web-service replies.</summary>
    public const string TAG_SUCCESS = "success";
    public const string TAG_USER = "user";
    public const string TAG_TOTALWORLDS = "totalWorlds";
    public const string TAG_WORLDSDATA = "worldsData";

    /// <summary>Country ids run from 1 to this.</summary>
    private const int Countries = Map.TotalCountries;

    /// <summary>The registered instance that the whole game reads and writes.</summary>
    public static KZ_Handler Instance { get; private set; } = new();

    /// <summary>The name the duplicate warning shows.</summary>
    public string name = nameof(KZ_Handler);

    /// <summary>The query layer over the current game's tables.</summary>
    public readonly Database db = new();

    /// <summary>The languages a caller hands in; without them the game's own language object is used.</summary>
    public Language? language;

    /// <summary>True while the current language is written left to right; the localisation layer keeps it.</summary>
    public bool isFontLTR = true;

    /// <summary>
    /// Replaces the registered instance with a fresh one: every field back to its starting value.
    /// Tests call it first; play never does, since the one object lives for the whole run.
    /// </summary>
    public static KZ_Handler Reset() => Instance = new KZ_Handler();

    /// <summary>
    /// Wake and every later activation: the registered object stays registered; any other object only
    /// logs the duplicate warning and is never used.
    /// </summary>
    public void Awake() => KeepRegistration();

    /// <inheritdoc cref="Awake"/>
    public void OnEnable() => KeepRegistration();

    private void KeepRegistration()
    {
        if (!ReferenceEquals(Instance, this))
            DebugLog.Write("Warning: multiple " + name + " in scene!");
    }
}
