/*
 * Asks for a world's password and posts the join with it. Submit only stores the text and raises
 * enterWorldWithPassword; OnFrame then posts the join, returns to the worlds lobby and tells it
 * through JoinPosted that a join is out.
 */
using Halcyra.Localisation;
using Halcyra.Media;

namespace Halcyra.UI.Multiplayer;

/// <summary>The password of a protected world the player joins; the text is sent as typed, an empty one too.</summary>
public sealed class popMultiplayerJoinWorldWithPassword : InputDialog
{
    protected override bool Secret => true;

    protected override InputDialogTexts Texts(LanguageData text) =>
        new(text._MULTIPL14, text._MULTIPL20, text._accountdata8, text._GAMEUPDATE1323, text._close);

    protected override void Submit(string text)
    {
        Handler.enterWorldPassword = text;
        Handler.enterWorldWithPassword = true;
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (!k.enterWorldWithPassword)
            return;
        // Lowered before the post, so one submit gives one join and not one per frame.
        k.enterWorldWithPassword = false;
        _ = k.PostGameMultiplayerJoinWorld();
        goBackButton();
        Get<showGameMultiplayerOnlineWorldsLobby>().JoinPosted();
    }

    public override void goBackButton()
    {
        SoundManager.StopSound();
        Get<showGameMultiplayerOnlineWorldsLobby>().updateData = true;
        Open<showGameMultiplayerOnlineWorldsLobby>();
    }
}
