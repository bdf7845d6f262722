namespace Halcyra.State;

// Inputs that the in-game and operations screens hand to the rules.
public sealed partial class KZ_Handler
{
    public int quantityTechnologyBuy;
    public int sendingMoneyAmount;
    /// <summary>The diplomatic action chosen.</summary>
    public int relationsSelected;
    public int SupplierID;
    public int selectedQuantity;
    public int sendMoneyAid;
    public int selectedOption;
    public int sendAidLevel;
    public int DCountryID;
    public int diplomacyCountryID;
    public int targetGiveIndependence;
    public int countryIDGet;
    public int checkIfNeedToUpdateRelations;
    public int relationsTargetCountryID;
    /// <summary>Also the loop counters of setting a country free.</summary>
    public int selectedCountryIDA;
    public int selectedCountryIDB;
    public int selectedCountryIDC;
    public int stopSeaInvasion;
    public int attackWindow;
    public int relationsStatusMin;
    public int relationsStatusMax;
    public int countTargets;
    public int weaponTypeCheckID;
    public int checkBlockade;
    public int unitsMaxCanBuy;
    public int totalPrice;
    public int relationsStatus;
    public int opRelationsImprove;
    public int opCeaseFireData;
    public int opThreatenData;
    /// <summary>The two countries of the last diplomatic action's result: the one that acted and the other.</summary>
    public int RPlayerIDX;
    public int RPlayerIDY;
}
