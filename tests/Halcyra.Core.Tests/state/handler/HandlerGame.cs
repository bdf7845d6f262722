/*
 * Sets up the shared state in order: the initialisers first point SaveManager at a new folder and
 * then reset KZ_Handler, and the constructor body puts the sample game into the save data.
 */
using Halcyra.State;

namespace Halcyra.Tests.State.Handler;

/// <summary>A fresh central object over a sample game saved in a folder of its own.</summary>
sealed class HandlerGame : IDisposable
{
    readonly TempSave save = new();

    public KZ_Handler KZ { get; } = KZ_Handler.Reset();

    public GameStateData Game => SaveManager.game;

    public HandlerGame() => SaveManager.SaveData.gameState = SampleGame.Build();

    public TblCountry Country(int id) => Game.tblCountry.Single(r => r._PlayerID == id);

    public int[] Relations(int id) => Game.tblRelations.Single(r => r._RPlayerID == id)._RelationsCountryData;

    public string SaveFolder => save.Folder;

    public string SaveText => File.Exists(save.SavePath) ? File.ReadAllText(save.SavePath) : "";

    public void Dispose()
    {
        // Drops the handler this test changed, so its fields do not reach the next test.
        KZ_Handler.Reset();
        save.Dispose();
    }
}
