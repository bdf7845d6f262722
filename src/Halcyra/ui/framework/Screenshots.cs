using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.UI.Framework;

/// <summary>
/// The screenshot key: C saves a picture of the window as the first unused
/// <c>screenshot&lt;N&gt;.png</c> in the <c>screenshots</c> folder of the data folder.
/// </summary>
public sealed class Screenshots(Func<SKImage> capture, string dataFolder)
{
    public const string fileName = "screenshot";
    public const string fileType = ".png";

    public string pathToYourFile { get; } = Path.Combine(dataFolder, "screenshots");

    /// <summary>Only the press itself counts; a held key repeats and is ignored.</summary>
    public bool OnKey(KeyPress key)
    {
        if (key.Key != Key.C || key.Repeat || key.Modifiers != Modifiers.None)
            return false;
        Save();
        return true;
    }

    /// <summary>Writes the picture and returns its path, or null when the folder cannot be written.</summary>
    public string? Save()
    {
        try
        {
            Directory.CreateDirectory(pathToYourFile);
            var n = 0;
            while (File.Exists(PathOf(n)))
                n++;
            using var image = capture();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using (var file = new FileStream(PathOf(n), FileMode.CreateNew))
                data.SaveTo(file);
            return PathOf(n);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The screenshot could not be saved: {e.Message}");
            return null;
        }
    }

    private string PathOf(int n) => Path.Combine(pathToYourFile, fileName + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + fileType);
}
