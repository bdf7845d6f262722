using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>How the United Nations screens name the parties of the resolution in the working record.</summary>
static class ResolutionTexts
{
    /// <summary>The country a target code names: the country itself, or for a freedom resolution the one to be freed.</summary>
    public static int Country(int targetCode) =>
        targetCode is > Relation.OwnedBase and <= Relation.OwnedBase + Map.TotalCountries ? Map.ReverseOwnership(targetCode) : targetCode;

    /// <summary>"The country X proposed" and the resolution with its target, on two lines.</summary>
    public static string Request(LanguageData text, KZ_Handler k) => Request(text, k.unSenderID, k.resolutionType, Country(k.unTargetID));

    /// <summary>
    /// A resolution's name is a title that also stands alone in menus, so its target follows after a colon:
    /// "Arms embargo: Ukraine".
    /// </summary>
    public static string Request(LanguageData text, int sender, int resolutionType, int target) =>
        Functions.FillIn(text._un_proposed_by, Map.CountryText(text, sender)) + "\r\n"
        + Functions.FillIn(text._un_resolution_on, Rules.UnitedNations.requestTypeText1(text, resolutionType), Map.CountryText(text, target));

    /// <summary>The three counts: yes, no, abstain.</summary>
    public static string Counts(LanguageData text, KZ_Handler k) =>
        Counts(text, k.resolutionYes, k.resolutionNo, k.resolutionAbstain);

    /// <summary>The three counts, each written in the shown language's digits.</summary>
    public static string Counts(LanguageData text, int yes, int no, int abstain) =>
        text._united_nations_55 + ": " + Functions.getFormatedAmountLong(yes) + " - " + text._united_nations_56 + ": "
        + Functions.getFormatedAmountLong(no) + " - " + text._united_nations_41 + ": " + Functions.getFormatedAmountLong(abstain);
}
