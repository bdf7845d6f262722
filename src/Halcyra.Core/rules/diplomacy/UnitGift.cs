using System.Globalization;
using Halcyra.State;

namespace Halcyra.Rules;

/// <summary>
/// A gift of units to another country: up to eight kinds move at once and for good, and a relations news
/// row of the gift's type reports it.
/// </summary>
public static class UnitGift
{
    /// <summary>The send went through, or there was nothing to send.</summary>
    public const int Sent = 0, NothingToSend = -1;

    /// <summary>An entry is not a whole number of 0 or more; the dialog words this itself.</summary>
    public const int BadAmount = -2;

    /// <summary>The eight kinds in the order they are tested, moved and recorded, with the message of each.</summary>
    public static readonly (Func<CountryCopy, int> Held, Action<CountryCopy, int> Add, int Message)[] Kinds =
    [
        (c => c.APCs, (c, n) => c.APCs += n, 80),
        (c => c.Tanks, (c, n) => c.Tanks += n, 81),
        (c => c.Artillery, (c, n) => c.Artillery += n, 82),
        (c => c.AntiAir, (c, n) => c.AntiAir += n, 83),
        (c => c.Helicopters, (c, n) => c.Helicopters += n, 84),
        (c => c.Jets, (c, n) => c.Jets += n, 85),
        (c => c.Ships, (c, n) => c.Ships += n, 86),
        (c => c.Submarines, (c, n) => c.Submarines += n, 87),
    ];

    /// <summary>Reads one entry: a whole number of 0 or more that fits a count, blanks around it allowed.</summary>
    public static bool IsAmount(string entry, out int amount) =>
        int.TryParse(entry.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out amount);

    /// <summary>
    /// Gives the amounts entered (one text per kind) from the player to <paramref name="receiver"/>. Returns
    /// <see cref="Sent"/>, <see cref="NothingToSend"/> when every amount is 0, <see cref="BadAmount"/> when an
    /// entry is empty, negative, not a number or too large for a count, or the message of the last kind
    /// asked for beyond the holdings. Only a send that goes through changes anything.
    /// </summary>
    public static int Send(IReadOnlyList<string> entries, int receiver)
    {
        var amounts = new int[Kinds.Length];
        for (var i = 0; i < Kinds.Length; i++)
        {
            if (!IsAmount(i < entries.Count ? entries[i] : "", out amounts[i]))
                return BadAmount;
        }
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        var giver = k.X;
        var message = 0;
        for (var i = 0; i < Kinds.Length; i++)
            if (amounts[i] >= 1 && amounts[i] > Kinds[i].Held(giver))
                message = Kinds[i].Message;
        if (message != 0)
            return message;
        if (amounts.All(a => a < 1))
            return NothingToSend;
        k.getPlayingCountryDataY(receiver);
        for (var i = 0; i < Kinds.Length; i++)
        {
            if (amounts[i] < 1)
                continue;
            Kinds[i].Add(giver, -amounts[i]);
            Kinds[i].Add(k.Y, amounts[i]);
        }
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();
        // Stamped with the giver's own turn: the pair's once-per-turn tests read the row by that turn.
        k.db.addRelationsNews(new TblRelationsNews(k.db.countRelationsNews() + 1, giver.PlayerID, receiver,
            RelationsOP.MilitaryAssistance, 0, [giver.PlayerID, .. amounts], giver.TurnPass));
        return Sent;
    }
}
