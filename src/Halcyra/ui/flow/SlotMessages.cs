namespace Halcyra.UI.Flow;

/// <summary>The message of the saved-game dialogs: the slot refuses a hot-seat game, and the box leads to the title screen.</summary>
public static class SlotMessages
{
    public const int HotSeatRefused = 11, Return = 10;
}
