using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>A waiting screen with two fixed lines; Escape leaves it for the title screen.</summary>
public sealed class showGameLoading : Screen
{
    private Label? goNews_txt, waitingToGameStart;

    protected override bool RefreshesAlways => true;
    protected override string SpokenTitle => waitingToGameStart?.Text ?? "";

    protected override Widget Build()
    {
        goNews_txt = new Label("", TextStyle.Title, TextAlign.Center);
        waitingToGameStart = new Label("", TextStyle.Body.In(Engine.Theme.MutedText), TextAlign.Center);
        return new Column(new Spacer(), goNews_txt, waitingToGameStart, new Spacer()) { Across = Place.Center, Gap = Engine.Theme.WideGap };
    }

    protected override void Refresh(LanguageData text)
    {
        goNews_txt!.Text = T(text._MULTIPL173);
        waitingToGameStart!.Text = T(text._pass_turn12);
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Return<showGameStartScreen>();
    }
}
