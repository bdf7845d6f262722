namespace Halcyra.State;

// The online start's state of the run: whether the player is signed in, and whether the update notice was shown.
public sealed partial class KZ_Handler
{
    /// <summary>The service has answered this run's sign-in with the player's profile; a failed one is tried again.</summary>
    public bool onlineSignedIn;
    /// <summary>The notice of a newer game was shown in this run.</summary>
    public bool showUpdateGameOnce;
}
