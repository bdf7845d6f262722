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

    protected override string SpokenTitle => box is null ? "" : box.Title.Text + ". " + box.Message.Text;

    protected override Widget Build()
    {
        box = new DialogBox();
        close = box.Answer(new Button("", goBackButton, ButtonKind.Primary) { Name = "close", MinWidth = 260 });
        return box;
    }

    protected override void Refresh(LanguageData text)
    {
        box!.Title.Text = T(text._fix_game_data1);
        // Seen only when the repair cannot run: there is no game to repair.
        box.Message.Text = T(text._pass_turn12 + " " + text._pass_turn13);
        close!.Text = T(text._MULTIPL22);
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
