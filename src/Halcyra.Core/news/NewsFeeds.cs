using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

public sealed record GeneralNewsRow(string Picture, string Text);

public sealed record EconomyNewsRow(int CountryID, string Name, string Picture, string Text);

/// <param name="Answer">The line under the text that asks for or tells the answer; empty when there is none.</param>
/// <param name="CanAnswer">Whether the player can still answer the request here.</param>
public sealed record RelationsNewsRow(int RelationsID, int PrimaryPlayerID, int TargetPlayerID, string Text, string Answer,
    bool CanAnswer);

public sealed record SpyNewsRow(int SpyID, string? Picture, string Text);

/// <summary>
/// The rows of the news feeds, read fresh from the tables at every build, so a feed never shows rows of another
/// game or of an earlier turn. The feeds only lay them out.
/// </summary>
public static class NewsFeeds
{
    /// <summary>The filters the economy and relations feeds share with the region menu.</summary>
    public const int AllCountries = DiplomacyList.AllCountries, OneCountry = 8;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>The filter in force as the player would name it: the one country chosen, or every country.</summary>
    public static string FilterName(LanguageData t) =>
        K.selectedRegionDone == OneCountry && K.DCountryID >= 1 ? Map.CountryText(t, K.DCountryID) : t._GAMEUPDATE1263;

    /// <summary>What happened in the player's own country.</summary>
    public static List<GeneralNewsRow> General(LanguageData t)
    {
        K.getPlayingCountryData();
        return K.db.getGeneralNewsID(K.X.PlayerID)
            .Select(r => new GeneralNewsRow(News.generalNewsImage(r._NewsType), News.generalNewsText(t, r._NewsType, r._NewsData)))
            .ToList();
    }

    /// <summary>
    /// What the other countries did with their money, under the filter: one country's rows in table order (its
    /// own included when it is the player's), or the rows of a region by acting country, the player's left out.
    /// </summary>
    public static List<EconomyNewsRow> Economy(LanguageData t)
    {
        K.getPlayingCountryData();
        int filter = K.selectedRegionDone, chosen = K.DCountryID, player = K.X.PlayerID;
        IEnumerable<TblEconomyNews> rows = filter == OneCountry
            ? chosen >= 1 ? K.db.getEconomyNewsByCountryID(chosen) : []
            : K.db.getEconomyNews().Where(r => r._EconomyPlayerID != player && filter >= 1
                && K.db.countRegionCountries(filter, r._EconomyPlayerID) >= 1);
        return rows.Select(r => new EconomyNewsRow(r._EconomyPlayerID, Map.CountryText(t, r._EconomyPlayerID),
            Rules.Economy.economyNewsTypeImageSprite(r._EconomyType, r._EconomyUnitType),
            News.EconomyNewsText(t, r._EconomyType, r._EconomyUnitType, r._EconomyUnitsBought, r._EconomySupplier,
                r._EconomyPlayerID))).ToList();
    }

    /// <summary>Open requests run from 2 to 99; answer codes from 101 to 108, odd accepted and even declined.</summary>
    const int OpenFirst = 2, OpenLast = 99, AnsweredFirst = 101, AnsweredLast = 108;

    static readonly Dictionary<int, Func<LanguageData, string>> RequestKinds = new()
    {
        [2] = t => t._relations_cease_fire,
        [3] = t => t._relations_option3,
        [4] = t => t._relations_option4,
        [5] = t => t._relations_option6,
    };

    /// <summary>
    /// The diplomatic operations under the filter: one country's rows (acting or target) in table order, or the
    /// rows of a region by acting country. A request to the player carries its question, and can be answered
    /// while the player's country has people and the proposer still stands.
    /// </summary>
    public static List<RelationsNewsRow> Relations(LanguageData t)
    {
        K.getPlayingCountryData();
        int filter = K.selectedRegionDone, chosen = K.DCountryID, player = K.X.PlayerID;
        IEnumerable<TblRelationsNews> rows = filter == OneCountry
            ? chosen >= 1 ? K.db.getRelationsNewsByCountryID(chosen) : []
            : K.db.getRelationsNews().Where(r => K.db.countRegionCountries(filter, r._PrimaryRPlayerID) >= 1
                || K.db.countRegionCountries(filter, r._TargetRPlayerID) >= 1);
        K.getPlayerRelationDataY(player);
        var own = K.relationsY.Cells;
        return rows.Select(r => Row(t, r, player, own)).ToList();
    }

    static RelationsNewsRow Row(LanguageData t, TblRelationsNews r, int player, int[]? own)
    {
        int Data(int i) => r._RelationsData.Length > i ? r._RelationsData[i] : 0;
        var outcome = r._RelationsOP == RelationsOP.MilitaryAssistance
            ? News.RelationsNewsText2(t, r._RelationsOP, Data(1), Data(2), Data(3), Data(4), Data(5), Data(6), Data(7), Data(8))
            : News.RelationsNewsText2(t, r._RelationsOP, Data(1), Data(2), Data(3), 0, 0, 0, 0, 0);
        var text = News.RelationsNewsText1(t, r._RelationsOP, Map.CountryText(t, r._PrimaryRPlayerID), Map.CountryText(t, r._TargetRPlayerID))
            + " " + outcome;
        int state = ProposalAnswer.RequestState(r);
        bool toPlayer = r._TargetRPlayerID == player;
        bool open = toPlayer && state is >= OpenFirst and <= OpenLast && K.X.Civilians >= 1;
        var answer = "";
        if (open && RequestKinds.TryGetValue(state, out var kind))
            answer = Functions.FillIn(t._answer_request, kind(t));
        else if (toPlayer && state is >= AnsweredFirst and <= AnsweredLast)
            answer = Functions.FillIn(state % 2 == 1 ? t._accept_request : t._decline_request, RequestKinds[(state - 97) / 2](t));
        bool proposerStands = CountryTable.IsCountry(r._PrimaryRPlayerID) && own is not null
            && own[r._PrimaryRPlayerID] <= Relation.Alliance;
        return new(r._RelationsID, r._PrimaryRPlayerID, r._TargetRPlayerID, News.Tidy(News.Join(text)), News.Join(answer),
            open && proposerStands);
    }

    /// <summary>The spy operations aimed at the player's country, by their result.</summary>
    public static List<SpyNewsRow> Spy(LanguageData t)
    {
        K.getPlayingCountryData();
        return K.db.getSpyNews(K.X.PlayerID).Select(r => new SpyNewsRow(r._SpyID, Rules.Spy.CheckSpyImage(r._SpyOPData),
            News.CheckSpyType(t, r._SpyOPData) + " - " + News.CheckSpyNewsStatus(t, r._SpyOPData))).ToList();
    }
}
