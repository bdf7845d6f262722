namespace Halcyra.News;

// A rule the world missions use that has not landed yet; a partial method without a body compiles to no call.
public static partial class News
{
    /// <summary>Raises every other country's relations with the country by the amount, both ways.</summary>
    static partial void quickImproveRelations(int playerID, int amount);
}
