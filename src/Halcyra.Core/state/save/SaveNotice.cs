using Halcyra.Localisation;

namespace Halcyra.State;

/// <summary>What went wrong with the save file, for the player to be told.</summary>
public enum SaveNoticeKind
{
    /// <summary>The save could not be read; it was set aside and the game started afresh.</summary>
    UnreadableSave,

    /// <summary>The save could not be written; the previous one stays and play goes on.</summary>
    WriteFailed,
}

/// <param name="Message">A plain English account with the cause, for the log.</param>
/// <param name="KeptAs">The name of the file an unreadable save was kept under; null when it could not be set aside.</param>
public sealed record SaveNotice(SaveNoticeKind Kind, string Message, string? KeptAs = null)
{
    /// <summary>What the player is told: one short sentence in the player's language, without the cause's details.</summary>
    public string Words(LanguageData t) => Kind switch
    {
        SaveNoticeKind.WriteFailed => t._save_write_failed,
        _ when KeptAs is not null => Functions.FillIn(t._save_unreadable_kept, KeptAs),
        _ => t._save_unreadable_left,
    };
}
