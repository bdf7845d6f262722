using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Turn;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;

namespace Halcyra.UI.Flow;

/// <summary>
/// Repairs the stored game as soon as it opens and shows the repaired game's main screen. It stays only when no
/// player country is stored, to say the repair could not run.
/// </summary>
public sealed class popFixGameData : Screen
{
    private DialogBox? box;
    private Button? close;

    protected override string SpokenTitle => box?.Title.Text ?? "";

    protected override Widget Build()
    {
        box = new DialogBox();
        close = box.Answer(new Button("", goBackButton, ButtonKind.Primary) { Name = "close", MinWidth = 260 });
        return box;
    }

    protected override void Refresh(LanguageData text)
    {
        box!.Title.Text = T(text._fix_game_data1);
        // The two items the message was once joined from now word other screens ("Please wait…", "Rebels"),
        // which would read as nonsense here; the title and the close button say enough.
        box.Message.Visible = false;
        close!.Text = T(text._close);
        if (GameDataRepair.Run())
            Open<showGameMainScreen>();
    }

    public void goBackButton()
    {
        SoundManager.StopSound();
        Open<showGameSettings>();
    }

    protected internal override void Back() => goBackButton();
}
