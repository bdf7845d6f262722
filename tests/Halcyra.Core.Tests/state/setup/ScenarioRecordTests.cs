/*
 * Tests the comma-separated text that holds a whole scenario design. Build writes the handler's
 * alliances, relation groups and editing context at fixed positions, and Apply reads them back or
 * refuses the text without touching the design. The tests pin those positions, because saved slots
 * hold such texts and a moved value would be read as something else.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.State.Setup;

[Collection("Game")]
public class ScenarioRecordTests : IDisposable
{
    readonly TempSave save = new();
    readonly KZ_Handler k = KZ_Handler.Reset();

    public ScenarioRecordTests() => SetupChoices.ResetScenarioEditor();

    public void Dispose()
    {
        KZ_Handler.Reset();
        save.Dispose();
    }

    /// <summary>A design with gaps in its slots, names, a hand-over group and an editing context.</summary>
    void Design()
    {
        k.alliancesNumber = 2;
        var north = k.alliances[1];
        (north.Type, north.Name) = (1, "North Pact");
        // The members fill slots 1 to 4. Removing slots 1 and 3 takes out 4 and 9 and leaves 7 in
        // slot 2 and 12 in slot 4, gaps that the record must keep.
        foreach (int c in new[] { 4, 7, 9, 12 })
            north.Members.Add(c);
        north.Members.RemoveSlot(1);
        north.Members.RemoveSlot(3);
        // Alliance 4 lies beyond the two in use; its name and member must be kept all the same.
        k.alliances[4].Name = "Hidden";
        k.alliances[4].Members.Add(30);
        k.relationsNumber = 3;
        var group = k.relationGroups[3];
        (group.Target, group.Type) = (22, 1022);
        group.Members.Add(5);
        group.Members.Add(45);
        (k.typeFlagSelect, k.relationsSetup, k.allianceSetup, k.redirectInformation) = (3, 4, 1, 2);
    }

    static string[] Values(string record) => Functions.convertStringToArray2(record);

    [Fact]
    public void An_empty_design_is_312_values_of_zeros_and_empty_texts()
    {
        var record = ScenarioRecord.Build();
        // 312 values need 311 commas. Fifteen are empty texts, so 297 zeros remain, and 297 + 311
        // = 608 characters.
        Assert.Equal(608, record.Length);
        var values = Values(record);
        Assert.Equal(ScenarioRecord.Length, values.Length);
        // Positions 13 to 17 hold the five alliance names and 202 to 211 ten more texts; the rest
        // are numbers.
        var texts = Enumerable.Range(13, 5).Concat(Enumerable.Range(202, 10)).ToHashSet();
        for (int i = 0; i < values.Length; i++)
            Assert.Equal(texts.Contains(i) ? "" : "0", values[i]);
    }

    [Fact]
    public void A_design_comes_back_whole_with_its_gaps_maps_and_context()
    {
        Design();
        var record = ScenarioRecord.Build();
        // Alliance members start at 18 with 30 slots for each alliance, so alliance 4 starts at 18
        // + 90 = 108. Group members start at 212 with 10 slots each, so group 3 starts at 232.
        var values = Values(record);
        // Where the values stand: slot 2 and 4 of alliance 1, slot 1 of alliance 4, group 3's type, target and slots.
        Assert.Equal(("1", "0", "7", "0", "12", "30"), (values[1], values[18], values[19], values[20], values[21], values[18 + 90]));
        Assert.Equal(("North Pact", "Hidden", "2", "1"), (values[13], values[16], values[6], values[11]));
        Assert.Equal(("3", "3", "4", "1022", "22", "2"), (values[168], values[169], values[170], values[174], values[184], values[194]));
        Assert.Equal(("5", "45"), (values[212 + 20], values[213 + 20]));

        // The editor is emptied and these two fields are zeroed, so what is found afterwards can
        // come only from the record.
        SetupChoices.ResetScenarioEditor();
        (k.typeFlagSelect, k.redirectInformation) = (0, 0);
        Assert.True(ScenarioRecord.Apply(record));
        Assert.Equal(record, ScenarioRecord.Build());
        var north = k.alliances[1].Members;
        Assert.Equal([7, 12], north.Countries);
        // Filled pairs the slot with its country, which shows that the gaps came back too and the
        // members did not move up.
        Assert.Equal([(2, 7), (4, 12)], north.Filled);
        Assert.True(k.relationGroups[3].Members.Contains(45));
        Assert.Equal((3, 4, 2), (k.typeFlagSelect, k.relationsSetup, k.redirectInformation));

        // The next member goes into the first gap.
        north.Add(8);
        Assert.Equal((1, 8, 3), (north.Filled.First().Slot, north.Slots[1], north.Count));
    }

    /// <summary>
    /// Each entry names a damage and spoils the values of a good record. The comma in a name makes
    /// 313 values once joined and split again. Position 40 is a member slot of alliance 1, where 46
    /// is one above the last country, and position 300 is a member slot of a group, where an empty
    /// text is no number.
    /// </summary>
    public static TheoryData<string, Func<string[], string[]>> Damages => new()
    {
        { "a value short", v => v[..^1] },
        { "a value over", v => [.. v, "0"] },
        { "a comma in a name", v => { v[13] = "North, South"; return Values(string.Join(",", v)); } },
        { "a word for a number", v => { v[0] = "two"; return v; } },
        { "a sign", v => { v[1] = "-1"; return v; } },
        { "a member outside the map", v => { v[40] = "46"; return v; } },
        { "an empty member slot", v => { v[300] = ""; return v; } },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_refused_and_the_design_stays(string damage, Func<string[], string[]> spoil)
    {
        Design();
        var before = ScenarioRecord.Build();
        var damaged = string.Join(",", spoil(Values(before)));
        // The damage is passed as the message, so a failure names its case.
        Assert.False(ScenarioRecord.Apply(damaged), damage);
        Assert.Equal(before, ScenarioRecord.Build());
        Assert.True(k.alliances[1].Members.Contains(12));
    }
}
