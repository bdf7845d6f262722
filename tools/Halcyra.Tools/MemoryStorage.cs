using Halcyra.State;

namespace Halcyra.Tools;

/// <summary>A save storage in memory, so that timing a save measures the game's own work and not the disk flush.</summary>
sealed class MemoryStorage : ISaveStorage
{
    readonly Dictionary<string, byte[]> files = new();

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] ReadAll(string path) => files[path];

    public void WriteDurably(string path, byte[] content) => files[path] = content;

    public void Replace(string from, string to)
    {
        files[to] = files[from];
        files.Remove(from);
    }

    public void Rename(string from, string to) => Replace(from, to);

    public void CreateFolder(string path)
    {
    }
}
