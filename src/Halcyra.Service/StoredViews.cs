using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Halcyra.Turn;

namespace Halcyra.Service;

/// <summary>
/// What the referee read of each world's last game sent, kept by the game text's hash: when that game is the stored
/// one, the next upload is weighed against it without decoding the stored game again. A refused game or a restart
/// only costs one more decoding.
/// </summary>
public sealed class StoredViews
{
    /// <summary>Beyond this many worlds the views are dropped and gathered again.</summary>
    const int MostKept = 1024;

    readonly ConcurrentDictionary<int, (string Hash, TurnView View)> views = new();

    public TurnView? Find(int world, string text) =>
        views.TryGetValue(world, out var kept) && kept.Hash == Hash(text) ? kept.View : null;

    public void Keep(int world, string text, TurnView view)
    {
        if (views.Count >= MostKept)
            views.Clear();
        views[world] = (Hash(text), view);
    }

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
