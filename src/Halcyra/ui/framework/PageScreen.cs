using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// A full screen on the standard page: header with back button and title, body, footer of actions.
/// The back button and the back key both run <see cref="Screen.Back"/>.
/// </summary>
public abstract class PageScreen : Screen
{
    private Page? page;

    protected Page Page => page ?? throw new InvalidOperationException("The page is built at the first showing.");

    /// <summary>Whether the header shows a back button; the title screen has none.</summary>
    protected virtual bool HasBackButton => true;

    protected sealed override Widget Build()
    {
        page = new Page("", HasBackButton ? Back : null);
        Fill(page);
        return page;
    }

    private protected override void RefreshFrame(LanguageData text) => Page.BackButton.SpokenLabel = T(text._BACK);

    /// <summary>Puts the screen's widgets on the page.</summary>
    protected abstract void Fill(Page page);
}
