using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Flow;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// A list of online people, ten to a page, under one of three filters: the friends and the players lists. The base
/// holds the animation of an empty list, the status row's count and filters button, the list's sound, and the way
/// back.
/// </summary>
public abstract class PeopleListScreen<TRecord> : OnlineListScreen<TRecord>
{
    const int EmptySound = 1000;

    private readonly EmptyListAnimation empty = new();
    private Label? subTitle;
    private Button? filters;

    /// <summary>How many people the service counts under the filter in force.</summary>
    protected abstract int Total { get; }
    protected abstract int ListSound { get; }
    protected abstract int ScreenNumber { get; }
    /// <summary>The screen the back key leads to.</summary>
    protected abstract string BackScreen { get; }
    /// <summary>The words before the count in the status row.</summary>
    protected abstract string CountLabel(LanguageData text);
    /// <summary>What the filters button's spoken label says it filters.</summary>
    protected abstract string Filtered(LanguageData text);
    /// <summary>Opens the filters menu, which keeps the filter in force until one is chosen.</summary>
    protected abstract void OpenFilters();

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.Body.Add(empty.View);
        subTitle = new Label("", TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "subTitle" };
        page.Status.Add(subTitle);
        filters = page.Status.Add(new Button("", loadFiltersScreen, ButtonKind.Plain, new Glyph(Symbol.Menu, 36)) { Name = "imageOnlineTop" });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        k.checkForCountDownInCountriesSelect = false;
        popErrorShow.Raise(0, 0);
        SoundManager.PlaySoundThread(Total != 0 ? Sound.GetOthersSoundByOP(ListSound) : Sound.GetWarSoundByOP(EmptySound, 0), true);
        k.showScreenNumber = ScreenNumber;
        base.OnShow();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        filters!.Text = T(text._MULTIPL158);
        filters.SpokenLabel = T(Functions.FillIn(text._GAMEUPDATE1309, Functions.FillIn(text._filter_what, Filtered(text))));
        empty.Follow(Ui, Total == 0 && !Waiting && !Unreached);
        subTitle!.Text = T(CountLabel(text) + ": " + Functions.getFormatedAmount(Total));
    }

    public void loadFiltersScreen()
    {
        SoundManager.StopSound();
        OpenFilters();
    }

    protected internal override void OnHide()
    {
        empty.Stop();
        base.OnHide();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        OpenScreenNamed(BackScreen);
    }
}
