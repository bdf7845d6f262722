using Halcyra.Engine;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra;

internal static class Program
{
    private static int Main()
    {
        WindowHost host;
        try
        {
            host = new WindowHost("Halcyra", speaker: Speech.FromSystem());
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        using (host)
        {
            SoundManager.Start(host.Audio, Path.Combine(AppContext.BaseDirectory, "sounds"));
            var shots = new Screenshots(host.Capture, SaveManager.DataFolder);
            var game = new Game(host.Ui, shots, typeof(showSampleMenu));
            host.Closing = game.Close;
            game.Start(Path.Combine(AppContext.BaseDirectory, "languages"));
            host.Run();
        }
        return 0;
    }
}
