namespace Halcyra.State;

/// <summary>What sharing did: whether the text is on the clipboard and where the picture was saved.</summary>
public sealed record ShareOutcome(bool TextCopied, string? PicturePath);

/// <summary>The device's share sheet: hands a text, with a picture of the screen when asked, to wherever the player sends it.</summary>
public interface IShareSheet
{
    ShareOutcome Share(string text, bool withPicture);
}

/// <summary>The platform's game services: sign-in, achievement progress and the achievements view.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }
    void SignIn();
    /// <summary>Reports progress in percent; progress never goes back.</summary>
    void ReportProgress(string achievementId, double percent);
    double ProgressOf(string achievementId);
    void ShowAchievements();
}

/// <summary>
/// The device services the game reaches from here. The executable installs the desktop's; until then
/// sharing does nothing and the game services are signed out.
/// </summary>
public static class Device
{
    public static IShareSheet ShareSheet { get; set; } = new NoShareSheet();
    public static IGameServices GameServices { get; set; } = new NoGameServices();

    /// <summary>The device's memory in megabytes, as the platform reports it; unknown counts as plenty.</summary>
    public static long SystemMemoryMegabytes { get; set; } = long.MaxValue;

    private sealed class NoShareSheet : IShareSheet
    {
        public ShareOutcome Share(string text, bool withPicture) => new(false, null);
    }

    private sealed class NoGameServices : IGameServices
    {
        public bool IsSignedIn => false;
        public void SignIn() { }
        public void ReportProgress(string achievementId, double percent) { }
        public double ProgressOf(string achievementId) => 0;
        public void ShowAchievements() { }
    }
}
