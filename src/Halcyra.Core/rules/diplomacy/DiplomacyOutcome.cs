namespace Halcyra.Rules;

/// <summary>
/// What a diplomatic action leaves for its caller to store. <see cref="CeaseFire"/> is, for a cease fire,
/// 0 refused, 1 accepted, 2 waiting for a human's answer; for improve, peace and alliance answered through
/// <see cref="Diplomacy.RelationsUpdate"/>, 0 granted and 1 declined. <see cref="UpdateDB"/> is 0 when war
/// was declared on a country already at war: then the rows are not written back. Only a player's action
/// changes the score; <see cref="Diplomacy.RelationsUpdate"/> leaves <see cref="ScoreX"/> at 0.
/// </summary>
public sealed record DiplomacyOutcome(
    int CountryIDX, int MoneyX, int CountryIDY, int MoneyY,
    int RelationsImprove, int CeaseFire, int Threaten, int UpdateDB, int ScoreX);
