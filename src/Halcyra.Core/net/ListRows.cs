using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// Turns the entries of a list reply into table rows: each key fills the row field of the same name with a leading
/// underscore, or the field the list's own map names. All entries are read before any row is kept.
/// </summary>
static class ListRows
{
    public static readonly IReadOnlyDictionary<string, string> FriendFields = Map(ReplyKeys.Friend,
        "_id _friendID _friendStatus _friendBonus _friendWins _friendLosts _friendDraws _friendScore _friendRank _friendInLobby " +
        "_friendNickname _friendContactAllow _friendContactOption _friendNumFriends _friendLanguage _friendFromCountry _friendReputation");

    public static readonly IReadOnlyDictionary<string, string> MessageFields = Map(ReplyKeys.Message,
        "_mID _mSenderID _mReceiverID _mMessage _mCountry _mStatus _mCountrySelectSender _mCountrySelectReceiver _mplayerID " +
        "_mWins _mLosts _mDraws _mScore _mRank _mInLobby _mNickname _mContactAllow _mContactOption _mNumFriends _mLanguage " +
        "_mFromCountry _mReputation");

    static Dictionary<string, string> Map(IReadOnlyList<ReplyKey> keys, string fields) =>
        keys.Zip(fields.Split(' ')).ToDictionary(p => p.First.Name, p => p.Second);

    /// <summary>
    /// Rows from the entries 0 to total - 1 of the list; absent or null entries are skipped, entries past the total
    /// ignored. An entry with a key that cannot be read ends the list there, keeping the rows before it; a positive
    /// total without a list gives no rows.
    /// </summary>
    public static List<T> Read<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(JsonElement user, string listKey, int total, IReadOnlyList<ReplyKey> keys,
        IReadOnlyDictionary<string, string>? fields = null) where T : new()
    {
        var rows = new List<T>();
        if (total < 1)
            return rows;
        if (!user.TryGetProperty(listKey, out var list) || list.ValueKind != JsonValueKind.Array)
            return rows;
        int count = Math.Min(total, list.GetArrayLength());
        for (int i = 0; i < count; i++)
        {
            var entry = list[i];
            if (entry.ValueKind == JsonValueKind.Null)
                continue;
            var row = new T();
            if (!Fill(entry, keys, fields, row))
                break;
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Fills the row of one entry; false when one of its keys cannot be read.</summary>
    static bool Fill<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(JsonElement entry, IReadOnlyList<ReplyKey> keys,
        IReadOnlyDictionary<string, string>? fields, T row)
    {
        foreach (var key in keys)
        {
            var field = Field(typeof(T), fields?.GetValueOrDefault(key.Name) ?? "_" + key.Name);
            object? value;
            try
            {
                value = ReplyValues.Read(entry, key);
            }
            catch (ReplyFormatException)
            {
                return false;
            }
            field.SetValue(row, value switch
            {
                string text => text,
                null => "",
                long l => (int)Math.Clamp(l, int.MinValue, int.MaxValue),
                _ => value,
            });
        }
        return true;
    }

    static FieldInfo Field([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type row, string name) =>
        row.GetField(name) ?? throw new InvalidOperationException(row.Name + " has no field " + name);
}
