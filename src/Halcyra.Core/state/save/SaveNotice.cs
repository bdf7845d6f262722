namespace Halcyra.State;

/// <summary>What went wrong with the save file, for the player to be told.</summary>
public enum SaveNoticeKind
{
    /// <summary>The save could not be read; it was set aside and the game started afresh.</summary>
    UnreadableSave,

    /// <summary>The save could not be written; the previous one stays and play goes on.</summary>
    WriteFailed,
}

/// <param name="Message">A plain English explanation, naming the file that was kept where there is one.</param>
public sealed record SaveNotice(SaveNoticeKind Kind, string Message);
