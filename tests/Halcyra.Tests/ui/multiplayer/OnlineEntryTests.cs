using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.Service;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Multiplayer;
using Microsoft.AspNetCore.Builder;

namespace Halcyra.Tests.UI.Multiplayer;

/// <summary>
/// The way into online play on the headless host against the real service: signing in, creating a world, finding it
/// and entering its lobby, and what the screens do when the service cannot be reached.
/// </summary>
[Collection("Game")]
public sealed class OnlineEntryTests : IAsyncLifetime
{
    /// <summary>Frames a request may take before the test gives up on it.</summary>
    private const int Patience = 3000;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-entry-" + Guid.NewGuid().ToString("N"));
    private readonly string database = Path.Combine(Path.GetTempPath(), "halcyra-entry-" + Guid.NewGuid().ToString("N") + ".db");
    private WebApplication? service;
    private int port;
    private HeadlessGame run = null!;

    private HeadlessHost Host => run.Host;
    private static KZ_Handler K => KZ_Handler.Instance;
    private static LanguageData Text => Language.getLanguageText();
    private Halcyra.UI.Framework.Screen? Current => run.Scene.Current;

    public Task InitializeAsync()
    {
        StartService();
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), "{ \"serviceAddress\": \"http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture) + "\" }");
        run = new HeadlessGame(data, languageId: 1);
        if (run.Scene.Current is menuSelectLanguage)
            Host.Press(Key.Escape);
        return Task.CompletedTask;
    }

    /// <summary>Replies are stored between frames on the test's thread, as the game's loop does it.</summary>
    private void OnTheLoop() => SynchronizationContext.SetSynchronizationContext(Host.Ui.Loop);

    /// <summary>The service with the cipher values the game ships with; the first start picks a free port, later ones reuse it.</summary>
    /// <summary>Started and stopped off the game's loop, so that the service's own awaits do not wait for a frame.</summary>
    private void StartService() => Task.Run(StartServiceAsync).GetAwaiter().GetResult();

    /// <summary>The version the service reports; the game's own unless a test names another.</summary>
    private string version = DeviceInfo.Version;

    private void StopService() => Task.Run(StopServiceAsync).GetAwaiter().GetResult();

    private async Task StartServiceAsync()
    {
        var c = GameSettings.Load(Path.Combine(AppContext.BaseDirectory, "assets", GameSettings.FileName), "").cipher;
        service = ServiceHost.Build(
        [
            "--urls=http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture), "--Database=" + database, "--Logging:LogLevel:Default=Warning",
            "--Cipher:IV=" + c.IV, "--Cipher:secretKey=" + c.secretKey, "--Cipher:serverPassword=" + c.serverPassword,
            "--Cipher:replyIV=" + c.replyIV, "--Cipher:baKey=" + c.baKey, "--GameVersion=" + version,
        ]);
        await service.StartAsync();
        port = new Uri(service.Urls.First()).Port;
    }

    private async Task StopServiceAsync()
    {
        await service!.DisposeAsync();
        service = null;
    }

    public async Task DisposeAsync()
    {
        Halcyra.UI.Framework.Game.Busy = false;
        run.Dispose();
        if (service is not null)
            await StopServiceAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (var file in new[] { database, database + "-wal", database + "-shm" })
            File.Delete(file);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private void Click(string textOrName) =>
        Assert.True(Host.Click(textOrName), $"nothing to click named or reading \"{textOrName}\" on {Current?.GetType().Name}");

    /// <summary>Runs frames until the condition holds, while replies come in.</summary>
    private void Until(Func<bool> condition, string what)
    {
        for (var i = 0; i < Patience && !condition(); i++)
        {
            Host.Step();
            Thread.Sleep(2);
        }
        Assert.True(condition(), "never came: " + what + " (on " + Current?.GetType().Name + ") " + K.serverCallErrorCheck + " " + K.Web.Failed(Halcyra.Protocol.Request.Connect) + " " + K.Web.IsPending(Halcyra.Protocol.Request.Connect) + " " + K.multiplayerCheckStatus);
    }

    private T On<T>() where T : Halcyra.UI.Framework.Screen
    {
        Until(() => Current is T, typeof(T).Name);
        return (T)Current!;
    }

    private string Texts
    {
        get
        {
            Host.Ui.Layout();
            return string.Join("\n", Host.Ui.Widgets.OfType<Label>().Where(l => l.Live && l.Text.Length > 0).Select(l => l.Text));
        }
    }

    private void OpenOnlineStart()
    {
        Click("multiPlayer");
        Click("online");
        On<showGameStartMultiPlayerOnlineScreen>();
    }

    private void Choose(string row, string caption)
    {
        Click(row);
        Click(caption);
        On<showGameMultiplayerOnlineCreateWorld>();
    }

    [Fact]
    public void Sign_in_create_a_world_find_it_by_its_id_and_enter_its_lobby()
    {
        OnTheLoop();
        OpenOnlineStart();
        Until(() => K.onlineSignedIn, "the sign-in");
        int me = K.uID;
        Assert.True(me >= 2);

        // a sandbox's unlimited money of an earlier game stays out of the world
        K.custom[SandboxSetting.UnlimitedMoney] = 1;
        K.updateSandBoxInformation();
        Click("createWorld");
        On<showGameMultiplayerOnlineCreateWorld>();
        Assert.Equal(0, K.custom[SandboxSetting.UnlimitedMoney]);

        var t = Text;
        Click("createWorld");
        Until(() => Current is popErrorShow, "the message for a world without players");
        Assert.Contains(MessageTexts.Of(19, t)!, Texts);
        Click("close");
        On<showGameMultiplayerOnlineCreateWorld>();

        Choose("humans_select", "2");
        Choose("ai_aggressiveness_select", t._sandbox_10);
        Choose("turn_time_select", t._MULTIPL11 + " +" + Counting.Of(t._MULTIPL29, 15));
        Choose("win_conditions_select", Counting.Of(t._GAMEUPDATE1285, 3));
        Choose("remove_wmd", t._GAMEUPDATE1213 + " - " + t._GAMEUPDATE1214);
        Choose("remove_united_nations", t._united_nations_1 + " - " + t._GAMEUPDATE1218);
        Click("world_password");
        On<popMultiplayerSetWorldPassword>();
        Host.Type("tiger7");
        Assert.DoesNotContain("tiger7", string.Join(" ", Host.Ui.Widgets.Select(w => w.Spoken)));
        Click("submit");
        On<showGameMultiplayerOnlineCreateWorld>();
        Assert.Contains(t._GAMEUPDATE1317, Texts);
        Assert.DoesNotContain("tiger7", Texts);

        Click("createWorld");
        Until(() => K.worldID > 0, "the new world");
        int world = K.worldID;
        Assert.Equal((me, 2, 1, 1), (K.creatorUID, K.playersTotal, K.worldWinConditions, K.worldPassword));
        Assert.Equal(2, K.worldRemoveUnitedNations);

        // back to the start, then find the world by its id
        for (var i = 0; i < 4 && Current is not showGameStartMultiPlayerOnlineScreen; i++)
            Host.Press(Key.Escape);
        On<showGameStartMultiPlayerOnlineScreen>();
        Click("joinWorld");
        On<showGameMultiplayerOnlineWorldsLobby>();
        Click("searchWorlds");
        On<menuSelectMultiplayerSearchWorldsOptions>();
        Click("searchOption1");
        On<popMultiplayerSearchByWorldID>();
        Host.Type("0");
        Click("submit");
        Host.Step(5);
        Assert.IsType<popMultiplayerSearchByWorldID>(Current);
        Host.Ui.SetFocus(Host.Find("inputField").Single(), spoken: false);
        Host.Press(Key.Backspace);
        Host.Type(world.ToString(CultureInfo.InvariantCulture));
        Click("submit");
        On<showGameMultiplayerOnlineWorldsLobby>();
        var row = "world" + world.ToString(CultureInfo.InvariantCulture);
        Until(() => Host.Find(row).Any(), "the world's row");
        Assert.Equal(Text._GAMEUPDATE1326, Host.Find(row).OfType<Button>().Single().Text);
        Assert.Contains(Text._MULTIPL14, Texts);

        // the list comes back whole after the search menu was shown over it
        Click("searchWorlds");
        On<menuSelectMultiplayerSearchWorldsOptions>();
        Host.Press(Key.Escape);
        On<showGameMultiplayerOnlineWorldsLobby>();
        Until(() => Host.Find(row).Any(), "the row again");

        Click(row);
        Until(() => Current is showGameMultiplayerOnlineCountriesSelect, "the world's lobby");
        Assert.Equal((world, me, 2), (K.worldID, K.playerID[1], K.playersTotal));
        // the world was reloaded on the way in, so the reload waits out its cooldown first
        var reload = Host.Ui.Widgets.OfType<Button>().Single(w => w.Name == "reloadWorld");
        Assert.False(reload.Enabled);
        Assert.Equal("30", reload.Text);
    }

    [Fact]
    public void A_search_closed_before_its_reply_leaves_the_pickers_of_a_new_world_to_the_world()
    {
        OnTheLoop();
        OpenOnlineStart();
        Until(() => K.onlineSignedIn, "the sign-in");
        Click("joinWorld");
        On<showGameMultiplayerOnlineWorldsLobby>();
        Click("searchWorlds");
        Click("searchOption1");
        On<popMultiplayerSearchByWorldID>();
        Host.Type("5");
        Click("submit");
        Host.Press(Key.Escape);
        // On a quick service the reply may be in before the key, and Escape then leaves the list itself.
        Until(() => Current is showGameMultiplayerOnlineWorldsLobby or showGameStartMultiPlayerOnlineScreen, "the list or the online start");
        Host.Step(20);
        for (var i = 0; i < 4 && Current is not showGameStartMultiPlayerOnlineScreen; i++)
            Host.Press(Key.Escape);
        On<showGameStartMultiPlayerOnlineScreen>();

        Click("createWorld");
        On<showGameMultiplayerOnlineCreateWorld>();
        var t = Text;
        Choose("win_conditions_select", Counting.Of(t._GAMEUPDATE1285, 3));
        Choose("turn_time_select", t._MULTIPL11 + " +" + Counting.Of(t._MULTIPL29, 15));
        Choose("humans_select", "2");
        Assert.Equal((1, 3, 2), (K.selectedWinConditions, K.selectedTurnTime, K.playersPlaying));
    }

    [Fact]
    public void A_service_out_of_reach_is_told_and_the_player_tries_again()
    {
        OnTheLoop();
        StopService();
        OpenOnlineStart();
        Until(() => Current is popErrorShow, "the message of the failed sign-in");
        Assert.Contains(MessageTexts.Of(OnlineListScreen<object>.NoConnection, Text)!, Texts);
        Click("close");
        Assert.IsType<showGameStartScreen>(Current);

        StartService();
        OpenOnlineStart();
        Until(() => K.onlineSignedIn && K.uID >= 2, "the second sign-in");

        // a list whose page cannot come says so and fetches it again
        Click("joinWorld");
        On<showGameMultiplayerOnlineWorldsLobby>();
        StopService();
        Click("reload");
        Until(() => Host.Find("failure").Any(), "the failure line");
        Assert.Contains(MessageTexts.Of(OnlineListScreen<object>.NoConnection, Text)!, Texts);
        StartService();
        Click("reload");
        Until(() => !Host.Find("failure").Any() && K.worldSearchStatus == 1, "the page again");
    }

    [Fact]
    public void A_newer_game_is_announced_once_a_run_when_the_online_start_shows()
    {
        OnTheLoop();
        StopService();
        version = "9.0.0";
        StartService();
        // The online start may hand over to the notice before a frame shows it, so the notice is what is awaited.
        Click("multiPlayer");
        Click("online");
        On<popUpdateGame>();
        // The notice asks its question with the version in it.
        Assert.Contains(Functions.FillIn(Text._update_question, "9.0.0"), Texts);
        Click("no");
        Assert.IsType<showGameStartScreen>(Current);
        OpenOnlineStart();
        Until(() => K.onlineSignedIn, "the sign-in");
        Host.Step(10);
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(Current);
    }
}
