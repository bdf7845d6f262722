using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.Turn;

namespace Halcyra.World;

/// <summary>A figure a text item takes from the rules: an amount in millions of dollars, or a count.</summary>
public readonly record struct TextFigure(long Value, bool IsMoney)
{
    public static TextFigure Money(long millions) => new(millions, true);

    public static TextFigure Count(long count) => new(count, false);

    /// <summary>The figure as the language writes it: money by its money rule, a count with its own marks and digits.</summary>
    public string Written(LanguageFacts language) =>
        IsMoney ? language.Money.Write(Value, language) : language.Figures.Whole(Value);
}

/// <summary>
/// The help and explanation items that state a price, a sum or a large count, with the values their fields
/// take, in field order. Each language writes them in its own way, so no translator types a figure the
/// rules might change; a language's texts are filled once, as they are read.
/// </summary>
public static class TextFigures
{
    private static TextFigure M(long millions) => TextFigure.Money(millions);

    private static TextFigure C(long count) => TextFigure.Count(count);

    /// <summary>By item name, the values of its fields <c>{0}</c>, <c>{1}</c> …</summary>
    public static readonly IReadOnlyDictionary<string, TextFigure[]> Items = new Dictionary<string, TextFigure[]>
    {
        // Spy centre: the price of each mission.
        ["_GAMEUPDATE1059"] = [M(Constants.SpyCostMilitaryIntelligence)],
        ["_GAMEUPDATE1062"] = [M(Constants.SpyCostEconomicIntelligence)],
        ["_GAMEUPDATE1065"] = [M(Constants.SpyCostTechIntelligence)],
        ["_game_instructions232"] = [M(Constants.SpyCostBombAirbase)],
        ["_game_instructions235"] = [M(Constants.SpyCostSabotageTechnology)],
        ["_game_instructions238"] = [M(Constants.SpyCostDamageEconomy)],
        ["_game_instructions238r"] = [M(Constants.SpyCostSupportRebels)],
        ["_game_instructions250"] = [M(Constants.SpyCostSabotageMissiles)],
        ["_game_instructions253"] = [M(Constants.SpyCostAssassinateLeader)],
        ["_GAMEDETX523"] = [M(Constants.SpyStealWholeTreasuryUpTo)],
        ["_GAMEDETX525"] = [M(Constants.SpyCostStealMoney)],
        ["_GAMEDETX527"] = [M(Constants.SpyCostCauseDissension)],
        ["_GAMEDETX531"] = [M(Constants.SpyCostFrameOtherCountry)],
        ["_GAMEDETX882"] = [M(Constants.SpyCostRigElections)],
        ["_GAMEDETX890"] = [M(Constants.SpyCostInfiltrateRebels)],
        ["_GAMEUPDATE1035"] = [M(Constants.SpyCostEncourageRevolution)],
        ["_GAMEUPDATE1068"] = [M(Constants.SpyCostSatellite)],
        ["_GAMEUPDATE1071"] = [M(Constants.SpyCostUAV)],
        ["_new_update12"] = [M(Constants.SpyCostCyberAttackIndustrial)],

        // Spy centre: how many it moves.
        ["_GAMEDETX195"] = [C(Constants.MinSpyRebelsJoin), C(Constants.MaxSpyRebelsJoin)],
        ["_GAMEUPDATE1034"] = [C(Constants.MaxRevolutionTroopsHit), C(Constants.RevolutionLargeRebelsAbove), C(Constants.MinSpyRebelsJoin),
            C(Constants.MaxSpyRebelsJoin)],
        ["_GAMEDETX206"] = [C(SpyTuning.AssassinateLeader.Score)],

        // Diplomacy.
        ["_GAMEDETX533"] = [C(Constants.TotalMilitaryAidTroops)],
        ["_help_improve_relations"] = [M(Constants.TradeCost)],
        ["_GAMEUPDATE1127"] = [M(Constants.ThreatenCost)],
        ["_GAMEUPDATE1128"] = [M(Constants.PeaceCost)],
        ["_GAMEUPDATE1130"] = [M(Constants.AllianceCost)],
        ["_GAMEUPDATE1141"] = [M(Constants.MaxMoneyCanGive)],
        ["_GAMEUPDATE1145"] = [M(Constants.TotalGiveIndependenceMoney), C(Independence.Troops)],
        ["_GAMEUPDATE1154"] = [M(SpecialActions.BrokerPrice)],
        ["_GAMEDETX904"] = [M(Constants.RevivedCountryGetMoney), C(Constants.ReviveCountryTroops), C(Independence.ReviveCivilians)],
        ["_GAMEDETX905"] = [M(SpecialActions.RevivePrice), C(Constants.ReviveCountryTroops), C(Constants.ReviveCountryCivilians)],
        ["_GAMEDETX906"] = [M(SpecialActions.RevivePrice), C(Constants.ReviveCountryTroops), C(Constants.ReviveCountryCivilians)],

        // War room.
        ["_GAMEUPDATE1125"] = [M(Constants.WeatherControlCost)],
        ["_GAMEUPDATE1095"] = [C(Constants.ChemicalWarHeadHitCivilians)],
        ["_GAMEUPDATE1096"] = [C(Constants.BiologicalWarHeadHitCivilians)],
        ["_GAMEUPDATE1097"] = [C(Constants.NuclearWarHeadHitCivilians)],
        ["_GAMEUPDATE1123"] = [C(Conquest.WarScoreConquerCountry)],
        ["_GAMEDETX287"] = [C(BorderMove.TroopsBlock)],
        ["_GAMEUPDATE1032"] = [C(BorderMove.TroopsBlock)],
        ["_GAMEUPDATE1100"] = [C(BorderMove.TroopsBlock)],
        ["_GAMEUPDATE1101"] = [C(BorderMove.TroopsBlock)],
        ["_GAMEUPDATE1112"] = [C(WarRoomMissions.RebelTroops)],

        // United Nations.
        ["_united_nations_19"] = [M(Constants.sendingRequestPrice)],
        ["_united_nations_21"] = [M(Constants.maxAidPackageCanBe)],
        ["_united_nations_33"] = [M(Constants.sendingRequestPrice)],
        ["_GAMEUPDATE1074"] = [M(Constants.TotalGiveIndependenceMoney), C(Constants.TotalGiveIndependenceTroops)],

        // World missions and their rewards.
        ["_GAMEUPDATE1419"] = [M(Constants.MissionIncomeBonus), M(Constants.MissionIncomeBonusLarge)],
        ["_GAMEUPDATE1436"] = [M(Constants.MissionTreasuryGiftLeast), M(Constants.MissionTreasuryGiftMost)],
        ["_GAMEUPDATE1439"] = [M(Constants.MissionIncomeBonus)],
        ["_GAMEUPDATE1442"] = [M(Constants.MissionIncomeBonusLarge)],
        ["_GAMEUPDATE1478"] = [M(Constants.MissionIncomeBonus)],
        ["_GAMEUPDATE1481"] = [M(Constants.MissionIncomeBonusLarge)],
    };

    private static readonly (int Position, TextFigure[] Values)[] ByPosition =
        [.. Items.Select(e => (LanguageData.ItemNames.ToList().IndexOf(e.Key), e.Value))];

    /// <summary>The texts of a language, read by position, with every figure item filled as the language writes its figures.</summary>
    public static List<string> Filled(IReadOnlyList<string> texts, LanguageFacts language)
    {
        var filled = texts.ToList();
        foreach (var (position, values) in ByPosition)
            filled[position] = Frame.Fill(filled[position], [.. values.Select(v => v.Written(language))], NameForms.None);
        return filled;
    }
}
