namespace Halcyra.State;

/// <summary>
/// The few file operations the save needs. The game uses <see cref="DiskStorage"/>; tests put a storage in
/// between that fails at a chosen step, to show a cut-off write never leaves a broken save behind.
/// </summary>
public interface ISaveStorage
{
    bool Exists(string path);

    byte[] ReadAll(string path);

    /// <summary>Creates or truncates <paramref name="path"/>, writes the bytes and flushes them to the disk.</summary>
    void WriteDurably(string path, byte[] content);

    /// <summary>Renames <paramref name="from"/> to <paramref name="to"/> in one step, replacing what was there.</summary>
    void Replace(string from, string to);

    /// <summary>Renames <paramref name="from"/> to <paramref name="to"/>, which must not exist.</summary>
    void Rename(string from, string to);

    void CreateFolder(string path);
}
