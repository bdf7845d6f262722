using System.Globalization;

namespace Halcyra.Tools;

/// <summary>
/// Where a process's resident memory lies, read from its memory map (/proc/PID/smaps): the anonymous mappings
/// (the collector's heap and what native code allocates in large blocks), the C allocator's heap, the program's own
/// file, the other libraries, each font file by its name, the other files, and the stacks. The bench prints it
/// beside the resident total, so that a change of the total shows which kind moved.
/// </summary>
internal static class ResidentMemory
{
    public const string Anonymous = "anonymous", MallocHeap = "malloc heap", Program = "program",
        Libraries = "libraries", Files = "other files", Stacks = "stacks";

    /// <summary>Font files are named one by one: a face opened that the language does not need shows here.</summary>
    private static readonly string[] FontEndings = [".ttf", ".otf", ".ttc"];

    /// <summary>Resident kilobytes of each kind, the largest first.</summary>
    public static List<(string Kind, long Kb)> Group(IEnumerable<string> smaps, string program)
    {
        var kinds = new Dictionary<string, long>();
        var kind = Anonymous;
        foreach (var line in smaps)
        {
            if (IsMappingLine(line, out var name))
                kind = KindOf(name, program);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kinds[kind] = kinds.GetValueOrDefault(kind) + Kilobytes(line);
        }
        return kinds.Where(k => k.Value > 0).Select(k => (k.Key, k.Value))
            .OrderByDescending(k => k.Value).ThenBy(k => k.Key, StringComparer.Ordinal).ToList();
    }

    /// <summary>The table of a running process, one "memory KIND MB" line each.</summary>
    public static IEnumerable<string> Lines(int pid, string program) =>
        Group(File.ReadLines($"/proc/{pid}/smaps"), program).Select(k =>
            string.Create(CultureInfo.InvariantCulture, $"memory {k.Kind}: {k.Kb / 1024.0:0.0} MB"));

    /// <summary>
    /// A mapping's header: "START-END PERMS OFFSET DEVICE INODE [NAME]"; the fields after the header are
    /// "Key: value" lines, whose first word ends in a colon.
    /// </summary>
    private static bool IsMappingLine(string line, out string name)
    {
        name = "";
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || fields[0].EndsWith(':') || !fields[0].Contains('-'))
            return false;
        name = fields.Length == 6 ? fields[5].Trim() : "";
        return true;
    }

    private static string KindOf(string name, string program)
    {
        if (name.Length == 0 || name.StartsWith("[anon", StringComparison.Ordinal))
            return Anonymous;
        if (name == "[heap]")
            return MallocHeap;
        if (name.StartsWith("[stack", StringComparison.Ordinal))
            return Stacks;
        if (name.StartsWith('['))
            return Libraries;
        if (name == program)
            return Program;
        if (FontEndings.Any(e => name.EndsWith(e, StringComparison.OrdinalIgnoreCase)))
            return "font " + Path.GetFileName(name);
        return name.Contains(".so", StringComparison.Ordinal) ? Libraries : Files;
    }

    private static long Kilobytes(string line) =>
        long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
