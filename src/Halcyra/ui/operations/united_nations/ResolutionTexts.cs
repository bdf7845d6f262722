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
    public static string Request(LanguageData text, KZ_Handler k) =>
        Map.CountryText(text, k.unSenderID) + " " + text._united_nations_50 + "\r\n"
        + Rules.UnitedNations.requestTypeText1(text, k.resolutionType) + " " + Map.CountryText(text, Country(k.unTargetID));

    /// <summary>The three counts: yes, no, abstain.</summary>
    public static string Counts(LanguageData text, KZ_Handler k) =>
        text._united_nations_55 + ": " + k.resolutionYes + " - " + text._united_nations_56 + ": " + k.resolutionNo
        + " - " + text._united_nations_41 + ": " + k.resolutionAbstain;
}
