/*
 * Carries one user's key and ten achievement values as plain integers, either created at zero and
 * filled field by field or built whole in one call.
 */
namespace Halcyra.State;

/// <summary>The local user's achievement flags.</summary>
public sealed partial class TblAchievements
{
    public int _AUser;
    public int _Achievement1;
    public int _Achievement2;
    public int _Achievement3;
    public int _Achievement4;
    public int _Achievement5;
    public int _Achievement6;
    public int _Achievement7;
    public int _Achievement8;
    public int _Achievement9;
    public int _Achievement10;

    /// <summary>
    /// Leaves the user key and the flags at 0, the default of an int field.
    /// </summary>
    public TblAchievements()
    {
    }

    public TblAchievements(
        int _AUser,
        int _Achievement1,
        int _Achievement2,
        int _Achievement3,
        int _Achievement4,
        int _Achievement5,
        int _Achievement6,
        int _Achievement7,
        int _Achievement8,
        int _Achievement9,
        int _Achievement10)
    {
        // The parameters have the same names as the fields, so "this." is needed: without it the
        // line would assign the parameter to itself and the field would stay 0.
        this._AUser = _AUser;
        this._Achievement1 = _Achievement1;
        this._Achievement2 = _Achievement2;
        this._Achievement3 = _Achievement3;
        this._Achievement4 = _Achievement4;
        this._Achievement5 = _Achievement5;
        this._Achievement6 = _Achievement6;
        this._Achievement7 = _Achievement7;
        this._Achievement8 = _Achievement8;
        this._Achievement9 = _Achievement9;
        this._Achievement10 = _Achievement10;
    }
}
