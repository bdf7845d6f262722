using Halcyra.State;

namespace Halcyra.Tests.State;

/// <summary>Points the save at a fresh folder of its own for one test, and removes it afterwards.</summary>
public sealed class TempSave : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "halcyra-test-" + Guid.NewGuid().ToString("N"));

    public TempSave(ISaveStorage? storage = null)
    {
        Directory.CreateDirectory(Folder);
        SaveManager.Reset(Folder, storage);
    }

    public string SavePath => Path.Combine(Folder, SaveManager.FileName);

    public byte[] FileBytes => File.ReadAllBytes(SavePath);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

/// <summary>The disk, with a switch that makes one chosen operation fail part way.</summary>
public sealed class FaultyStorage : ISaveStorage
{
    readonly DiskStorage disk = new();

    /// <summary>The operation (counted from 1) that fails; 0 lets everything through.</summary>
    public int FailAt { get; set; }

    public int Operations { get; private set; }

    /// <summary>Successful whole writes of a file, temporary files included.</summary>
    public int Writes { get; private set; }

    public bool RenameFails { get; set; }

    void Step()
    {
        if (++Operations == FailAt)
            throw new IOException("storage failed");
    }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] ReadAll(string path) => disk.ReadAll(path);

    public void WriteDurably(string path, byte[] content)
    {
        if (Operations + 1 == FailAt)
        {
            // Cut off mid-write: half the bytes reach the file.
            File.WriteAllBytes(path, content[..(content.Length / 2)]);
        }
        Step();
        disk.WriteDurably(path, content);
        Writes++;
    }

    public void Replace(string from, string to)
    {
        Step();
        disk.Replace(from, to);
    }

    public void Rename(string from, string to)
    {
        if (RenameFails)
            throw new UnauthorizedAccessException("read-only storage");
        disk.Rename(from, to);
    }

    public void CreateFolder(string path)
    {
        Step();
        disk.CreateFolder(path);
    }
}
