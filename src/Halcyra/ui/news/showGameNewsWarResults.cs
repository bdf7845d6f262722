using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;
using Outcome = Halcyra.UI.Framework.Outcome;

namespace Halcyra.UI.News;

/// <summary>
/// The war report: one row of the war news, one operation of one country against another, with its headline, the
/// two sides, the losses of the unit kinds it involved, its missile, industry and outside-powers lines, and its
/// sound and animation.
/// </summary>
public sealed class showGameNewsWarResults : ReportScreen
{
    /// <summary>The id the rebels are named and pictured by: no country.</summary>
    const int Rebels = 1000;

    const string ZombiePortrait = "Sprites/drawable-xxxhdpi/leader_zombies", Unknown = "???";

    private readonly GifPlayer gifPlayer = new();
    private Button? imageViewTop;
    private WarNewsReport report = WarNewsRecord.Decode(new TblWarNews());

    /// <summary>The missile block and the outside-powers line last composed.</summary>
    public string baliMessage { get; private set; } = "";
    public string superpowerMessage { get; private set; } = "";

    /// <summary>The animation name chosen at the last showing.</summary>
    public string AnimationName { get; private set; } = "";

    protected override string Title(LanguageData text) => text._war_news_title;

    protected override Widget Illustration() => gifPlayer;

    protected override void Actions(Page page) =>
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });

    protected internal override void OnShow()
    {
        var k = Handler;
        k.getPlayingCountryData();
        k.getZombiesData();
        // A row that no longer exists leaves the last report's fields; its losses then read as none.
        report = WarNewsRecord.Load(k, k.newID)
            ?? WarNewsRecord.Decode(new TblWarNews
            {
                _WarType = k.WarType,
                _PrimaryWPlayerID = k.PrimaryWPlayerID,
                _TargetWPlayerID = k.TargetWPlayerID,
                _WarWin = k.WarWin,
                _WarStatus = k.WarStatus
            });
        if (k.WarType == WarMission.AttackRebels)
        {
            k.TargetWPlayerID = Rebels;
            report = report with { Battle = report.Battle with { Defender = Rebels } };
        }
        SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(k.WarType, k.WarWin), false);
        AnimationName = Animations.GetWarGifByOP_Large(k.WarType, k.WarWin);
        gifPlayer.gifData = AnimationSheets.Shared.Find(AnimationName);
        gifPlayer.Show(Ui);
        k.showScreenNumber = 35;
    }

    protected internal override void OnHide() => gifPlayer.Hide();

    private static bool Zombie(int country) => Handler.X.Difficulty == Difficulty.Zombies && Map.checkZombie(country);

    /// <summary>The attacker as the report may name it: never by name when the target cannot know who it was.</summary>
    private string AttackerName(LanguageData t)
    {
        var r = report.Battle;
        if (Zombie(r.Attacker))
            return t._new_update38;
        return WarNewsRecord.AttackerHidden(r.Mission, r.WarWin) ? Unknown : Map.CountryText(t, r.Attacker);
    }

    private string TargetName(LanguageData t)
    {
        var r = report.Battle;
        return Zombie(r.Defender) ? t._new_update38 : r.Mission == WarMission.AttackRebels ? t._GAMEDETX3 : Map.CountryText(t, r.Defender);
    }

    protected override Outcome Result(LanguageData text)
    {
        // The button leads to the news menu, and says so: "Menu" there would promise the game menu.
        imageViewTop!.Text = T(text._news);
        imageViewTop.SpokenLabel = T(Functions.FillIn(text._select_what, text._news));
        var r = report.Battle;
        var (headline, _, note) = WarNewsRecord.HeadlineLines(text, report, Map.CountryText(text, r.Attacker),
            Map.CountryText(text, r.Defender), Map.CapitalText(text, r.Defender));
        // The outcome stands large above the headline; the figures and the reactions go to the table card.
        var story = T(Halcyra.News.News.Tidy(note is null ? headline : Halcyra.News.News.Sentence(headline) + "\r\n" + note));
        // The outcome line, its colour, the animation and the story all tell the operation's own outcome, whoever reads it.
        return new Outcome(Halcyra.News.News.AttackTextStatus(text, r.WarWin), story, Halcyra.News.News.Won(r.WarWin));
    }

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => BattleCells.Columns;

    protected override IEnumerable<object[]> Rows(LanguageData text)
    {
        var r = report.Battle;
        if (BattleReport.HasLossTable(r.Mission))
            foreach (var row in LossRows(text))
                yield return row;
        // The news writes its figures with grouped thousands, as every other amount of the report.
        baliMessage = BattleReport.BallisticBlock(text, r, grouped: true);
        superpowerMessage = BattleReport.SuperPowerLine(text, r);
        var lines = baliMessage.Split("\r\n").Append(T(BattleReport.IndustryBlock(text, r, grouped: true)))
            .Concat(superpowerMessage.Split("\r\n").Select(T)).Append(T(text._GAMEDETX345 + ": " + Functions.showGameDate(Handler.X.TurnPass)));
        // These lines span the table, so they never wrap in the narrow label column.
        foreach (var line in lines.Where(l => l.Length > 0))
            yield return [new Label(line)];
    }

    private IEnumerable<object[]> LossRows(LanguageData text)
    {
        var r = report.Battle;
        var sides = new BattleSides(AttackerName(text), TargetName(text), Zombie(r.Defender));
        bool hidden = WarNewsRecord.AttackerHidden(r.Mission, r.WarWin) && !Zombie(r.Attacker);
        var losses = BattleReport.LossRows(text, r, sides, Ui.ScreenReader).ToList();
        // Without a loss to show, the two sides' heading would head an empty table.
        if (losses.Count == 0)
            yield break;
        yield return ["", Party(sides.Attacker + "\r\n" + text._attack_results2, hidden ? Rebels : r.Attacker, text),
            Party(sides.Target + "\r\n" + text._attack_results3, r.Defender, text)];
        foreach (var row in losses)
            yield return [BattleCells.Unit(T(row.Label), row.Unit), BattleCells.Figure(T(row.Attacker), row.AttackerTone),
                BattleCells.Figure(T(row.Target), row.TargetTone)];
    }

    private static Widget Party(string caption, int country, LanguageData text) =>
        BattleCells.Party(Zombie(country) ? Pictures.Icon(ZombiePortrait, 54) : BattleCells.Flag(country), T(caption), T(text._spy_actionnews2_9));

    public override void clickClose() => backToWarNews();

    public void backToWarNews()
    {
        SoundManager.StopSound();
        Open<showGameNewsWar>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectNews>();
    }
}
