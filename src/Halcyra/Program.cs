using Halcyra.Engine;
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
            var game = new Game(host.Ui, new Screenshots(host.Capture, DataFolder.Path));
            host.Closing = game.Close;
            game.Start();
            host.Run();
        }
        return 0;
    }
}
