namespace Halcyra.State;

/// <summary>Which countries are zombie countries (one row, key 1).</summary>
public sealed partial class TblZombies
{
    public int _RZombies;
    public int[] _ZombiesCountryData = [];

    public TblZombies()
    {
    }

    public TblZombies(int _RZombies, int[] _ZombiesCountryData)
    {
        this._RZombies = _RZombies;
        this._ZombiesCountryData = _ZombiesCountryData;
    }
}
