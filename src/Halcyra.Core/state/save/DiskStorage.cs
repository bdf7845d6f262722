/*
 * Carries out the save's file steps through System.IO and lets exceptions pass to SaveManager,
 * which handles them.
 */
namespace Halcyra.State;

/// <summary>The real file system.</summary>
public sealed class DiskStorage : ISaveStorage
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096,
            FileOptions.WriteThrough);
        stream.Write(content);
        // Pushes the bytes past the system's buffers to the disk, so that SaveManager renames only
        // a fully written file.
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// Throws when the target exists, so setting a save aside cannot overwrite one kept earlier.
    /// </summary>
    public void Rename(string from, string to) => File.Move(from, to, overwrite: false);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);
}
