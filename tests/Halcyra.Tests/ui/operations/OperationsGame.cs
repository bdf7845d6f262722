using Halcyra.Engine;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.UI.Operations;

/// <summary>A new single-player game on the headless host, with helpers to arrange rows and click through screens.</summary>
public sealed class OperationsGame : IDisposable
{
    public const int Player = 17;
    public readonly FlowGame Game = new();

    public OperationsGame()
    {
        NewGame.SinglePlayer(Player, Difficulty.Easy, SaveManager.Save);
        TurnStart.Begin();
    }

    public void Dispose() => Game.Dispose();

    public static CountryCopy Stored(int country)
    {
        var copy = new CountryCopy();
        copy.ReadRecord(SaveManager.game.Country(country)!._PlayerData);
        return copy;
    }

    public static void Change(int country, Action<CountryCopy> change)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(country);
        change(k.X);
        k.updatePlayerCountryDataX();
        k.getPlayingCountryData();
    }

    /// <summary>Sets both cells of a pair of independent countries.</summary>
    public static void SetPair(int a, int b, int value)
    {
        SaveManager.game.RelationRow(a)![b] = value;
        SaveManager.game.RelationRow(b)![a] = value;
    }

    /// <summary>
    /// Clicks a control as a player does; a button beyond the fold is reached as the keyboard reaches it, with the
    /// focus on it and Enter.
    /// </summary>
    public void Click(string textOrName)
    {
        Game.Host.Ui.Layout();
        if (Game.Host.Ui.Widgets.OfType<Button>().FirstOrDefault(b => b.Name == textOrName || b.Text == textOrName) is { } button)
        {
            Assert.True(button.Enabled, "not enabled: " + textOrName);
            Game.Host.Ui.SetFocus(button, spoken: false);
            Game.Host.Press(Key.Enter);
        }
        else
            Assert.True(Game.Host.Click(textOrName), "nothing to click: " + textOrName);
        Game.Host.Step(2);
    }

    public Button Button(string textOrName)
    {
        Game.Host.Ui.Layout();
        return Game.Host.Ui.Widgets.OfType<Button>().First(b => b.Name == textOrName || b.Text == textOrName);
    }

    /// <summary>Plays one world turn and checks what must hold after it.</summary>
    public static void PassTurnKeepsInvariants()
    {
        new PassTurnProcess().Start();
        PassTurnProcess.PassTurn();
        Assert.Null(WorldInvariants.Breach(SaveManager.game));
    }
}
