/*
 * Holds the scenario editor's ten slots side by side in one row, each slot as a number, a name and
 * a data text. The slots are separate numbered fields rather than a list, so code that works on a
 * slot chosen at run time has to map the slot number to its three fields. A row is either created
 * blank and filled field by field, or built whole by the long constructor, which copies its
 * arguments in slot order.
 */
namespace Halcyra.State;

/// <summary>The ten custom-scenario slots of the scenario editor.</summary>
public sealed partial class TblCustomScenario
{
    /// <summary>
    /// The key stands once for the whole row, so the ten slots belong to the same user value and
    /// travel together.
    /// </summary>
    public int _User;
    /// <summary>
    /// The first of the slot's three fields; the same number, name, data pattern repeats up to slot
    /// 10, and the constructor's parameters follow it.
    /// </summary>
    public int _CustomScenarioSaveSet1;
    /// <summary>
    /// The text fields start as empty strings, so a row made without arguments can have its names
    /// and data read without a null check.
    /// </summary>
    public string _CustomScenarioSaveName1 = "";
    public string _CustomScenarioSaveData1 = "";
    public int _CustomScenarioSaveSet2;
    public string _CustomScenarioSaveName2 = "";
    public string _CustomScenarioSaveData2 = "";
    public int _CustomScenarioSaveSet3;
    public string _CustomScenarioSaveName3 = "";
    public string _CustomScenarioSaveData3 = "";
    public int _CustomScenarioSaveSet4;
    public string _CustomScenarioSaveName4 = "";
    public string _CustomScenarioSaveData4 = "";
    public int _CustomScenarioSaveSet5;
    public string _CustomScenarioSaveName5 = "";
    public string _CustomScenarioSaveData5 = "";
    public int _CustomScenarioSaveSet6;
    public string _CustomScenarioSaveName6 = "";
    public string _CustomScenarioSaveData6 = "";
    public int _CustomScenarioSaveSet7;
    public string _CustomScenarioSaveName7 = "";
    public string _CustomScenarioSaveData7 = "";
    public int _CustomScenarioSaveSet8;
    public string _CustomScenarioSaveName8 = "";
    public string _CustomScenarioSaveData8 = "";
    public int _CustomScenarioSaveSet9;
    public string _CustomScenarioSaveName9 = "";
    public string _CustomScenarioSaveData9 = "";
    public int _CustomScenarioSaveSet10;
    public string _CustomScenarioSaveName10 = "";
    public string _CustomScenarioSaveData10 = "";

    /// <summary>
    /// The field initialisers still run here, which gives ten slots with number 0 and empty texts,
    /// under user 0.
    /// </summary>
    public TblCustomScenario()
    {
    }

    /// <summary>
    /// Arguments go by position: after the user, slot n takes positions 3n − 1, 3n and 3n + 1. Slot
    /// 1 is therefore arguments 2 to 4 and slot 10 arguments 29 to 31. A name and its data are both
    /// strings, so swapping them still compiles, as does moving a whole slot; named arguments avoid
    /// both mistakes.
    /// </summary>
    public TblCustomScenario(
        int _User,
        int _CustomScenarioSaveSet1,
        string _CustomScenarioSaveName1,
        string _CustomScenarioSaveData1,
        int _CustomScenarioSaveSet2,
        string _CustomScenarioSaveName2,
        string _CustomScenarioSaveData2,
        int _CustomScenarioSaveSet3,
        string _CustomScenarioSaveName3,
        string _CustomScenarioSaveData3,
        int _CustomScenarioSaveSet4,
        string _CustomScenarioSaveName4,
        string _CustomScenarioSaveData4,
        int _CustomScenarioSaveSet5,
        string _CustomScenarioSaveName5,
        string _CustomScenarioSaveData5,
        int _CustomScenarioSaveSet6,
        string _CustomScenarioSaveName6,
        string _CustomScenarioSaveData6,
        int _CustomScenarioSaveSet7,
        string _CustomScenarioSaveName7,
        string _CustomScenarioSaveData7,
        int _CustomScenarioSaveSet8,
        string _CustomScenarioSaveName8,
        string _CustomScenarioSaveData8,
        int _CustomScenarioSaveSet9,
        string _CustomScenarioSaveName9,
        string _CustomScenarioSaveData9,
        int _CustomScenarioSaveSet10,
        string _CustomScenarioSaveName10,
        string _CustomScenarioSaveData10)
    {
        this._User = _User;
        // The texts are stored exactly as passed and replace the empty strings set by the
        // initialisers, so a null argument would leave a null field.
        this._CustomScenarioSaveSet1 = _CustomScenarioSaveSet1;
        this._CustomScenarioSaveName1 = _CustomScenarioSaveName1;
        this._CustomScenarioSaveData1 = _CustomScenarioSaveData1;
        this._CustomScenarioSaveSet2 = _CustomScenarioSaveSet2;
        this._CustomScenarioSaveName2 = _CustomScenarioSaveName2;
        this._CustomScenarioSaveData2 = _CustomScenarioSaveData2;
        this._CustomScenarioSaveSet3 = _CustomScenarioSaveSet3;
        this._CustomScenarioSaveName3 = _CustomScenarioSaveName3;
        this._CustomScenarioSaveData3 = _CustomScenarioSaveData3;
        this._CustomScenarioSaveSet4 = _CustomScenarioSaveSet4;
        this._CustomScenarioSaveName4 = _CustomScenarioSaveName4;
        this._CustomScenarioSaveData4 = _CustomScenarioSaveData4;
        this._CustomScenarioSaveSet5 = _CustomScenarioSaveSet5;
        this._CustomScenarioSaveName5 = _CustomScenarioSaveName5;
        this._CustomScenarioSaveData5 = _CustomScenarioSaveData5;
        this._CustomScenarioSaveSet6 = _CustomScenarioSaveSet6;
        this._CustomScenarioSaveName6 = _CustomScenarioSaveName6;
        this._CustomScenarioSaveData6 = _CustomScenarioSaveData6;
        this._CustomScenarioSaveSet7 = _CustomScenarioSaveSet7;
        this._CustomScenarioSaveName7 = _CustomScenarioSaveName7;
        this._CustomScenarioSaveData7 = _CustomScenarioSaveData7;
        this._CustomScenarioSaveSet8 = _CustomScenarioSaveSet8;
        this._CustomScenarioSaveName8 = _CustomScenarioSaveName8;
        this._CustomScenarioSaveData8 = _CustomScenarioSaveData8;
        this._CustomScenarioSaveSet9 = _CustomScenarioSaveSet9;
        this._CustomScenarioSaveName9 = _CustomScenarioSaveName9;
        this._CustomScenarioSaveData9 = _CustomScenarioSaveData9;
        // The last slot ends the row. Another slot would need its three fields, three parameters
        // and three assignments added together, or its values would be lost on the way in.
        this._CustomScenarioSaveSet10 = _CustomScenarioSaveSet10;
        this._CustomScenarioSaveName10 = _CustomScenarioSaveName10;
        this._CustomScenarioSaveData10 = _CustomScenarioSaveData10;
    }
}
