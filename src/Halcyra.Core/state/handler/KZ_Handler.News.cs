using System.Globalization;

namespace Halcyra.State;

// News rows and the power list. Every news row gets the next id of its table and the current turn.
public sealed partial class KZ_Handler
{
    /// <summary>Spy result codes whose payload is seven values, and those whose payload is five.</summary>
    private static readonly int[] SpyTechResults = [1, 3, 5, 9, 36], SpyRebelResults = [40, 41];

    public void addEconomyNews(int EconomyPlayerID, int EconomyType, int EconomyUnitType, int EconomyTotalPrice,
        int EconomyUnitsBought, int EconomySupplier)
    {
        if (EconomyPlayerID <= 0)
            return;
        db.addEconomyNews(new TblEconomyNews(db.countEconomyNews() + 1, EconomyPlayerID, EconomyType, EconomyUnitType,
            EconomyTotalPrice, EconomyUnitsBought, EconomySupplier, actualTurnNumber));
    }

    public void addSpyNews(int attackerIDX, int defenderIDY, int selectedMissionX, int SpyIndexX, string SpyData)
    {
        if (attackerIDX <= 0)
            return;
        db.addSpyNews(new TblSpyNews(db.countSpyNews() + 1, attackerIDX, defenderIDY, selectedMissionX, SpyIndexX,
            SpyData, actualTurnNumber));
    }

    /// <summary>Adds a war news row; <paramref name="WarData"/> becomes the row's own array.</summary>
    public void addWarNews(int attackerIDX, int defenderIDY, int warTypeX, int warWinX, int warStatusX, long[] WarData)
    {
        if (attackerIDX <= 0)
            return;
        db.addWarNews(new TblWarNews(db.countWarNews() + 1, attackerIDX, defenderIDY, warTypeX, warWinX, warStatusX,
            WarData, actualTurnNumber));
    }

    /// <summary>Adds a relations news row; <paramref name="RelationsData"/> becomes the row's own array.</summary>
    public void addDiplomacyNews(int PrimaryRPlayerID, int TargetRPlayerID, int RelationsOP, int RelationsBeforeOP,
        int[] RelationsData)
    {
        if (PrimaryRPlayerID <= 0)
            return;
        db.addRelationsNews(new TblRelationsNews(db.countRelationsNews() + 1, PrimaryRPlayerID, TargetRPlayerID,
            RelationsOP, RelationsBeforeOP, RelationsData, actualTurnNumber));
    }

    public void addGeneralNews(int newsCountryIDRecord, int newsTypeRecord, int newsDataRecord)
    {
        if (newsCountryIDRecord <= 0)
            return;
        db.addGeneralNews(new TblGeneralNews(db.countGeneralNews() + 1, newsCountryIDRecord, newsTypeRecord,
            newsDataRecord, actualTurnNumber));
    }

    public void addPowerData(int PPlayerID, int PLand, long PCivilians, long PRebels, int PConquered)
    {
        if (PPlayerID <= 0)
            return;
        db.addPower(new TblPower(PPlayerID, PLand, PCivilians, PRebels, PConquered));
    }

    /// <summary>Rewrites a relations news row as given, its turn included.</summary>
    public void updateRelationsNewsByID(int rNewsID, int rIDX, int rIDY, int rRelationsOP, int rRelationsBefore,
        int[] rNewsData, int turnNumber) =>
        db.updateRelationsNews(new TblRelationsNews(rNewsID, rIDX, rIDY, rRelationsOP, rRelationsBefore, rNewsData,
            turnNumber));

    /// <summary>Loads spy news row <paramref name="SpyID"/> into the spy fields and reads its payload by result code.</summary>
    public void getSpyNewsID(int SpyID)
    {
        foreach (var row in db.getSpyNewsID(SpyID))
        {
            PrimarySPlayerID = row._PrimarySPlayerID;
            TargetSPlayerID = row._TargetSPlayerID;
            SpyOP = row._SpyOP;
            SpyOPData = row._SpyOPData;
            SpyArray = row._SpyArray;
            SpyTurnNumber = row._SpyTurnNumber;
            ReadSpyPayload();
        }
    }

    /// <summary>
    /// The cyber attack's result code. Its rows keep the seven values of a sabotage, for the technology it hit;
    /// rows stored with the levels lost alone still read as that one value, naming no technology.
    /// </summary>
    private const int CyberAttackDone = 36;

    private void ReadSpyPayload()
    {
        var text = SpyArray ?? "";
        bool levelsAlone = SpyOPData == CyberAttackDone && !text.Contains(',');
        if (SpyTechResults.Contains(SpyOPData) && !levelsAlone)
        {
            var items = Functions.convertStringToArray2(text);
            SpyData2 = PayloadNumber(items, 1);
            SpyHitTechType = PayloadNumber(items, 4);
        }
        else if (SpyRebelResults.Contains(SpyOPData))
        {
            var items = Functions.convertStringToArray2(text);
            LostY.Troops = PayloadNumber(items, 0);
            LostY.APCs = PayloadNumber(items, 1);
            LostY.Tanks = PayloadNumber(items, 2);
            RebelsJoin = PayloadNumber(items, 3);
            RebelsLeaving = PayloadNumber(items, 4);
        }
        else
        {
            SpyArray = text.Replace("\"", "").Replace(" ", "");
            SpyData2 = PayloadNumber([SpyArray], 0);
            if (levelsAlone)
                SpyHitTechType = 0;
        }
    }

    /// <summary>
    /// Item <paramref name="index"/> of a payload as a number. A missing or unreadable item reads as 0, so a
    /// damaged news row shows zeros instead of stopping the news screen.
    /// </summary>
    private static int PayloadNumber(string[] items, int index) =>
        index < items.Length && int.TryParse(items[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : 0;
}
