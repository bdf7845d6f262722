namespace Halcyra.State;

// The ten custom-scenario slots, kept in one row of the save root under the account id.
public sealed partial class KZ_Handler
{
    /// <summary>Loads the slots; the last row stays, and with no row the fields keep their values.</summary>
    public void getCustomScenarioInformation()
    {
        foreach (var row in db.getCustomScenarioData())
        {
            customScenariouID = row._User;
            customScenarioSaveSet[1] = row._CustomScenarioSaveSet1;
            customScenarioSaveName[1] = row._CustomScenarioSaveName1;
            customScenarioSaveData[1] = row._CustomScenarioSaveData1;
            customScenarioSaveSet[2] = row._CustomScenarioSaveSet2;
            customScenarioSaveName[2] = row._CustomScenarioSaveName2;
            customScenarioSaveData[2] = row._CustomScenarioSaveData2;
            customScenarioSaveSet[3] = row._CustomScenarioSaveSet3;
            customScenarioSaveName[3] = row._CustomScenarioSaveName3;
            customScenarioSaveData[3] = row._CustomScenarioSaveData3;
            customScenarioSaveSet[4] = row._CustomScenarioSaveSet4;
            customScenarioSaveName[4] = row._CustomScenarioSaveName4;
            customScenarioSaveData[4] = row._CustomScenarioSaveData4;
            customScenarioSaveSet[5] = row._CustomScenarioSaveSet5;
            customScenarioSaveName[5] = row._CustomScenarioSaveName5;
            customScenarioSaveData[5] = row._CustomScenarioSaveData5;
            customScenarioSaveSet[6] = row._CustomScenarioSaveSet6;
            customScenarioSaveName[6] = row._CustomScenarioSaveName6;
            customScenarioSaveData[6] = row._CustomScenarioSaveData6;
            customScenarioSaveSet[7] = row._CustomScenarioSaveSet7;
            customScenarioSaveName[7] = row._CustomScenarioSaveName7;
            customScenarioSaveData[7] = row._CustomScenarioSaveData7;
            customScenarioSaveSet[8] = row._CustomScenarioSaveSet8;
            customScenarioSaveName[8] = row._CustomScenarioSaveName8;
            customScenarioSaveData[8] = row._CustomScenarioSaveData8;
            customScenarioSaveSet[9] = row._CustomScenarioSaveSet9;
            customScenarioSaveName[9] = row._CustomScenarioSaveName9;
            customScenarioSaveData[9] = row._CustomScenarioSaveData9;
            customScenarioSaveSet[10] = row._CustomScenarioSaveSet10;
            customScenarioSaveName[10] = row._CustomScenarioSaveName10;
            customScenarioSaveData[10] = row._CustomScenarioSaveData10;
        }
    }

    /// <summary>Appends the slots as the account's row (the save is written at once).</summary>
    public void addCustomScenarioRow() => db.addCustomScenarioData(SlotsRow());

    /// <summary>
    /// Replaces the one slots row, whatever account it was stored under: the row is keyed by the account
    /// id, which changes when the player signs in, and matching on the current id would drop every
    /// later save. The stored row takes the current id first, so the keyed replace finds it.
    /// </summary>
    public void updateCustomScenarioInformation()
    {
        var rows = db.getCustomScenarioData();
        if (rows.Count == 0)
            return;
        rows[0]._User = uID;
        db.updateCustomScenarioData(SlotsRow());
    }

    private TblCustomScenario SlotsRow() => new(uID,
            customScenarioSaveSet[1], customScenarioSaveName[1] ?? "", customScenarioSaveData[1] ?? "",
            customScenarioSaveSet[2], customScenarioSaveName[2] ?? "", customScenarioSaveData[2] ?? "",
            customScenarioSaveSet[3], customScenarioSaveName[3] ?? "", customScenarioSaveData[3] ?? "",
            customScenarioSaveSet[4], customScenarioSaveName[4] ?? "", customScenarioSaveData[4] ?? "",
            customScenarioSaveSet[5], customScenarioSaveName[5] ?? "", customScenarioSaveData[5] ?? "",
            customScenarioSaveSet[6], customScenarioSaveName[6] ?? "", customScenarioSaveData[6] ?? "",
            customScenarioSaveSet[7], customScenarioSaveName[7] ?? "", customScenarioSaveData[7] ?? "",
            customScenarioSaveSet[8], customScenarioSaveName[8] ?? "", customScenarioSaveData[8] ?? "",
            customScenarioSaveSet[9], customScenarioSaveName[9] ?? "", customScenarioSaveData[9] ?? "",
            customScenarioSaveSet[10], customScenarioSaveName[10] ?? "", customScenarioSaveData[10] ?? "");

    /// <summary>Empties every slot field.</summary>
    public void emptyCustomScenarioData()
    {
        customScenariouID = 0;
        Array.Clear(customScenarioSaveSet);
        Array.Fill(customScenarioSaveName, "");
        Array.Fill(customScenarioSaveData, "");
    }
}
