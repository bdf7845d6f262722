namespace Halcyra.Net;

/// <summary>The page arrows of the online lists: pages counted from 1, a fixed number of rows to a page.</summary>
public static class Paging
{
    /// <summary>The number of pages, the division rounded up in single precision.</summary>
    public static int Pages(int total, int size) => (int)MathF.Ceiling((float)total / size);

    public static bool HasPrevious(int page) => page > 1;

    /// <summary>A next page exists from more than one page's rows on, on every page but the last.</summary>
    public static bool HasNext(int total, int page, int size) => total >= size + 1 && page != Pages(total, size);
}
