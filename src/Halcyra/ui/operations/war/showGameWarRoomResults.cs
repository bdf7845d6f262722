using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.UI.News;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// The report on the attack just sent from the war room: the headline, the two sides, the losses of the unit kinds
/// the operation involved, the missile and industry figures and the outside powers' reaction. After an attack on
/// the player's own rebels it can be repeated at once.
/// </summary>
public sealed class showGameWarRoomResults : ReportScreen
{
    const int ScreenNumber = 81;

    /// <summary>The id the rebels are named and pictured by.</summary>
    const int Rebels = 1000;

    const string ZombiePortrait = "Sprites/drawable-xxxhdpi/leader_zombies";

    private readonly GifPlayer gifPlayer = new();
    private Button? attack_rebels_btn, imageViewTop;

    /// <summary>The ballistic block and the super-power line last built.</summary>
    public string baliMessage { get; private set; } = "";
    public string superpowerMessage { get; private set; } = "";

    /// <summary>The animation chosen at the last showing.</summary>
    public string AnimationName { get; private set; } = "";

    protected override string Title(LanguageData text) => text._war_news_title;

    protected override Widget Illustration() => gifPlayer;

    /// <summary>The further actions stand before the close button, so the primary one ends the row as on every report.</summary>
    protected override void Actions(Page page)
    {
        attack_rebels_btn = page.Action(new Button("", resendAttackOnRebels) { Name = "attack_rebels_btn" });
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(k.selectedMission, k.WarWin), false);
        loadGifPath();
        k.showScreenNumber = ScreenNumber;
    }

    protected internal override void OnHide() => gifPlayer.Hide();

    /// <summary>The animation of the mission and its outcome.</summary>
    public void loadGifPath()
    {
        AnimationName = Animations.GetWarGifByOP_Large(Handler.selectedMission, Handler.WarWin);
        gifPlayer.gifData = AnimationSheets.Shared.Find(AnimationName);
        gifPlayer.Show(Ui);
    }

    /// <summary>The operation being reported, with the rebels standing in for the target of an attack on them.</summary>
    private static BattleRecord Record()
    {
        var k = KZ_Handler.Instance;
        if (k.selectedMission == WarMission.AttackRebels)
            k.defenderID = Rebels;
        return BattleRecord.FromHandler(k);
    }

    private static bool Zombie(int country) =>
        KZ_Handler.Instance.X.Difficulty == Difficulty.Zombies && Map.checkZombie(country);

    private static string Name(LanguageData t, int country) => Zombie(country) ? t._new_update38 : Map.CountryText(t, country);

    private static Widget Flag(int country) =>
        Zombie(country) ? Pictures.Icon(ZombiePortrait, 54) : BattleCells.Flag(country);

    protected override Framework.Outcome Result(LanguageData text)
    {
        var k = Handler;
        k.getPlayingCountryData();
        k.getZombiesData();
        var r = Record();
        attack_rebels_btn!.Visible = r.Mission == WarMission.AttackRebels;
        attack_rebels_btn.Text = T(text._GAMEDETX500);
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
        var headline = Halcyra.News.News.Tidy(BattleReport.Headline(text, r, Map.CountryText(text, r.Attacker), Map.CountryText(text, r.Defender),
            Map.CapitalText(text, r.Defender)));
        baliMessage = BattleReport.BallisticBlock(text, r, grouped: true);
        superpowerMessage = BattleReport.SuperPowerLine(text, r);
        var parts = new[] { headline, baliMessage, BattleReport.IndustryBlock(text, r, grouped: true), superpowerMessage }
            .Where(p => p.Length > 0).Select(T);
        var sides = Name(text, r.Attacker) + " - " + Name(text, r.Defender);
        return new Framework.Outcome(sides, string.Join("\r\n\r\n", parts), r.WarWin == 1);
    }

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => BattleCells.Columns;

    protected override IEnumerable<object[]> Rows(LanguageData text)
    {
        var r = Record();
        if (!BattleReport.HasLossTable(r.Mission))
            yield break;
        var sides = new BattleSides(Name(text, r.Attacker), Name(text, r.Defender), Zombie(r.Defender));
        yield return ["", Party(sides.Attacker + "\r\n" + text._attack_results2, r.Attacker, text),
            Party(sides.Target + "\r\n" + text._attack_results3, r.Defender, text)];
        foreach (var row in BattleReport.LossRows(text, r, sides, Ui.ScreenReader))
            yield return [BattleCells.Unit(T(row.Label), row.Unit), BattleCells.Figure(T(row.Attacker), row.AttackerTone),
                BattleCells.Figure(T(row.Target), row.TargetTone)];
    }

    private static Widget Party(string caption, int country, LanguageData text) =>
        BattleCells.Party(Flag(country), T(caption), T(text._spy_actionnews2_9));

    /// <summary>Leaves the report: the next war-room visit starts on the attacks window with no missiles counted.</summary>
    private static void Reset()
    {
        var k = KZ_Handler.Instance;
        SoundManager.StopSound();
        k.selectedQuantity = 0;
        k.windowType = showGameWarRoom.Attacks;
        showGameWarRoom.updateWarWindow = showGameWarRoom.resendAttack = false;
    }

    public override void clickClose()
    {
        Reset();
        Open<showGameWarRoom>();
    }

    public void showGameMenu()
    {
        Reset();
        GameScreens.Open(Scene, "menuSelectMain");
    }

    /// <summary>Attacks the rebels again with the forces the player has now, through every check of the send.</summary>
    public void resendAttackOnRebels()
    {
        SoundManager.StopSound();
        Handler.selectedMission = WarMission.AttackRebels;
        showGameWarRoom.resendAttack = true;
        Open<showGameWarRoom>();
    }
}
