namespace Halcyra.State;

// Relation rows: scratch of setting a country free.
public sealed partial class KZ_Handler
{
    public int independenceOwnerCountry;
    public int independenceTargetCountryID;
    public int independenceZID;
    public int[]? countryStatusZ;
}
