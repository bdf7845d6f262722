using Halcyra.Localisation;

namespace Halcyra.Tests;

/// <summary>
/// Shows another language until disposed, then the one shown before: for tests of what a language writes, which run
/// with the other tests of shared state.
/// </summary>
internal sealed class ShownLanguage : IDisposable
{
    private readonly int before = Language.GlobalLanguageVariable;

    public ShownLanguage(int id) => Language.GlobalLanguageVariable = id;

    public void Dispose() => Language.GlobalLanguageVariable = before;
}
