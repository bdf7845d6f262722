namespace Halcyra.State;

/// <summary>
/// The only code that touches the row lists. It holds nothing itself: each operation takes its list from
/// <see cref="SaveManager"/> when it runs, so a replaced game is seen at once. Reads hand out the stored rows
/// themselves (a caller that changes a row changes the game); adds and updates store the caller's row object.
/// </summary>
public sealed partial class Database
{
    public const int DATABASE_VERSION = 10;

    /// <summary>A new array of 46 zeros on every read, one cell per country id.</summary>
    public static int[] getFreshArray => new int[GameStateCheck.Countries + 1];

    static GameStateData Game => SaveManager.game;

    static SaveData Root => SaveManager.SaveData;

    /// <summary>Puts the row where the first row with its key stood; an unknown key is logged and changes nothing.</summary>
    static void Replace<T>(List<T> rows, T row, Func<T, int> key)
    {
        var wanted = key(row);
        var at = rows.FindIndex(r => key(r) == wanted);
        if (at < 0)
        {
            DebugLog.Write($"{typeof(T).Name}: no row has the key {wanted}; nothing was changed");
            return;
        }
        rows[at] = row;
    }

    static List<T> Where<T>(List<T> rows, Func<T, bool> filter) => rows.Where(filter).ToList();

    static int Count<T>(List<T> rows, Func<T, bool> filter) => rows.Count(filter);

    /// <summary>The largest id, 0 for an empty table: the next row's id is this plus 1.</summary>
    static int LargestId<T>(List<T> rows, Func<T, int> id) => rows.Count == 0 ? 0 : rows.Max(id);

    /// <summary>Rows by either direction: acting a and target b, or acting b and target a.</summary>
    static bool Between(int acting, int target, int a, int b) =>
        (acting == a && target == b) || (acting == b && target == a);
}
