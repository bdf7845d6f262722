namespace Halcyra.Rules;

/// <summary>United Nations resolution types, vote types and resolution states.</summary>
public static class Resolution
{
    public const int RestrictArms = 1, LowerRelations = 2, MakePeace = 3, Attack = 4, EconomicHelp = 5,
        MoreSpies = 6, EconomicBan = 7, LeaderToCourt = 8, DisarmForbiddenWeapons = 9, Freedom = 10;

    public const int VoteYes = 1, VoteNo = 2, VoteAbstain = 3;

    public const int Voting = 0, Passed = 1, Rejected = 2;
}
