/*
 * Tests the custom scenario editor on the handler's alliances and relation groups. A Prepare
 * method sets the picker's mode and the alliance or group it works on; Offered and Pick then
 * follow that mode, so a Prepare call has to come first. SaveSlot and LoadSlot keep whole designs
 * as record texts in numbered slots. The second class checks that groups handing countries over
 * never form a circle, where a country would come back to itself.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.State.Setup;

[Collection("Game")]
public class ScenarioEditorTests : IDisposable
{
    readonly TempSave save = new();
    /// <summary>
    /// Not readonly, because Restart replaces the handler and the tests must go on with the new
    /// one.
    /// </summary>
    KZ_Handler k = KZ_Handler.Reset();

    public ScenarioEditorTests() => SetupChoices.ResetScenarioEditor();

    public void Dispose()
    {
        // The handler is static, so it is reset to keep this design out of the next test.
        KZ_Handler.Reset();
        save.Dispose();
    }

    /// <summary>A new run on the same data folder: the save is read again and the editor starts empty.</summary>
    void Restart()
    {
        // The order matters: the save is read first, the new handler's editor is emptied, and only
        // then are the stored slots fetched into it.
        SaveManager.Reset(save.Folder);
        k = KZ_Handler.Reset();
        SetupChoices.ResetScenarioEditor();
        k.getCustomScenarioInformation();
    }

    [Fact]
    public void A_kept_design_survives_a_restart_and_a_new_account_id()
    {
        // True means that the row was created, false that it was there already, so a second call
        // adds no duplicate.
        Assert.True(ScenarioEditor.EnsureSlotRow());
        Assert.False(ScenarioEditor.EnsureSlotRow());
        k.alliancesNumber = 1;
        k.alliances[1].Members.Add(9);
        Assert.True(ScenarioEditor.SaveSlot(3, "Balkans, 1990"));
        Assert.Equal((1, 1), (k.customScenarioChange, k.customScenarioSet));

        Restart();
        // With a changed account id the existing row is taken over and gets the new number; a
        // second row would cut the player off from slot 3.
        k.uID = 57;
        Assert.True(ScenarioEditor.SaveSlot(4, "Second"));
        Restart();
        var row = Assert.Single(SaveManager.SaveData.tblCustomScenario);
        Assert.Equal((57, "Balkans, 1990", "Second"), (row._User, row._CustomScenarioSaveName3, row._CustomScenarioSaveName4));

        Assert.True(ScenarioEditor.LoadSlot(3));
        Assert.Equal((1, Scenario.Custom, 1), (k.alliancesNumber, k.gameScenario, k.customScenarioSet));
        Assert.True(k.alliances[1].Members.Contains(9));
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(3, "1,2,3")]
    [InlineData(0, null)]
    public void An_empty_or_damaged_slot_loads_nothing(int slot, string? damaged)
    {
        k.alliances[1].Members.Add(9);
        ScenarioEditor.SaveSlot(3, "Kept");
        // The damage is put into the handler's copy, which LoadSlot reads. Three values are far
        // fewer than a record has.
        if (damaged is not null)
            k.customScenarioSaveData[3] = damaged;
        // This member is not in the saved slot, so a load that went through, even in part, would
        // change the record compared below.
        k.alliances[2].Members.Add(11);
        // SaveSlot set the mark to 1; it is cleared to show that a refused load does not set it.
        k.customScenarioChange = 0;
        var before = ScenarioRecord.Build();
        Assert.False(ScenarioEditor.LoadSlot(slot));
        Assert.Equal((before, 0), (ScenarioRecord.Build(), k.customScenarioChange));
    }

    [Theory]
    [InlineData("North, South", "North South")]
    [InlineData(",,,", "")]
    [InlineData("A name far too long for the alliance line of the page", "A name far too long for the alliance lin")]
    public void Alliance_names_hold_no_comma_and_at_most_40_characters(string typed, string kept)
    {
        // NameAlliance writes to the alliance that allianceSetup points at.
        k.allianceSetup = 2;
        ScenarioEditor.NameAlliance(typed);
        Assert.Equal(kept, k.alliances[2].Name);
        // The record is separated by commas, so a comma kept in a name would add a value and the
        // record could no longer be applied.
        Assert.True(ScenarioRecord.Apply(ScenarioRecord.Build()));
    }

    [Fact]
    public void The_flag_picker_offers_and_takes_by_its_mode()
    {
        k.alliances[1].Members.Add(3);
        k.alliances[2].Members.Add(4);
        Assert.True(ScenarioEditor.PrepareAllianceMember(2));
        // Country 3 belongs to alliance 1 and is still offered, since a country may join several
        // alliances; only the members of alliance 2 itself are left out.
        Assert.Contains(3, ScenarioEditor.Offered());
        Assert.DoesNotContain(4, ScenarioEditor.Offered());
        Assert.True(ScenarioEditor.Pick(3));
        // Country 3 comes first although 4 joined earlier: Countries follows the country numbers,
        // not the order of joining.
        Assert.Equal([3, 4], k.alliances[2].Members.Countries);

        // A new target empties the group, and every country is offered for it.
        var group = k.relationGroups[5];
        (group.Target, group.Type) = (8, 1);
        group.Members.Add(2);
        Assert.True(ScenarioEditor.PrepareGroupTarget(5));
        Assert.Equal((0, 0, 0), (group.Target, group.Type, group.Members.Count));
        Assert.Equal(Map.TotalCountries, ScenarioEditor.Offered().Count);
        ScenarioEditor.Pick(15);

        Assert.True(ScenarioEditor.PrepareGroupMember(5));
        ScenarioEditor.Pick(2);
        // Country 15 is the group's target and 2 is already a member, so neither can be added.
        Assert.DoesNotContain(15, ScenarioEditor.Offered());
        Assert.DoesNotContain(2, ScenarioEditor.Offered());
        Assert.Contains(3, ScenarioEditor.Offered());

        Assert.True(ScenarioEditor.PrepareGroupType(5));
        ScenarioEditor.ChooseRelationsType(ScenarioEditor.HandOverOption);
        // A hand-over is stored as 1000 plus the target, here 1000 + 15.
        Assert.Equal(1015, group.Type);
        // Group 6 has neither target nor members, so there is no relation to choose a type for.
        Assert.False(ScenarioEditor.PrepareGroupType(6));

        // Mode 0 means that nothing was prepared, so a pick has nowhere to go.
        k.typeFlagSelect = 0;
        Assert.False(ScenarioEditor.Pick(9));
    }

    [Fact]
    public void Full_alliances_and_groups_refuse_a_new_member()
    {
        for (int c = 1; c <= Alliance.MemberSlots; c++)
            k.alliances[1].Members.Add(c);
        for (int c = 1; c <= RelationGroup.MemberSlots; c++)
            k.relationGroups[1].Members.Add(c);
        Assert.False(ScenarioEditor.PrepareAllianceMember(1));
        Assert.False(ScenarioEditor.PrepareGroupMember(1));
        // One free place is enough for the group to take members again.
        ScenarioEditor.RemoveGroupMember(1, 4);
        Assert.True(ScenarioEditor.PrepareGroupMember(1));
    }
}

[Collection("Game")]
public class ScenarioEditorCircleTests : IDisposable
{
    const int France = 15, Germany = 17, Italy = 22, Spain = 40;

    readonly TempSave save = new();
    readonly KZ_Handler k = KZ_Handler.Reset();

    public ScenarioEditorCircleTests()
    {
        SetupChoices.ResetScenarioEditor();
        // France goes to Germany, Germany to Italy.
        HandOver(1, Germany, France);
        HandOver(2, Italy, Germany);
    }

    public void Dispose()
    {
        KZ_Handler.Reset();
        save.Dispose();
    }

    /// <summary>
    /// Writes the group directly, past the editor's checks, so that a test can start from any chain
    /// of hand-overs.
    /// </summary>
    void HandOver(int g, int target, params int[] members)
    {
        var group = k.relationGroups[g];
        (group.Target, group.Type) = (target, Relation.OwnedBase + target);
        foreach (int m in members)
            group.Members.Add(m);
    }

    [Theory]
    [InlineData(France, Italy, true)] // Italy would come back to France through Germany
    [InlineData(France, Germany, true)]
    [InlineData(Germany, France, false)] // France already goes there: no way back to Italy
    [InlineData(Spain, Italy, false)]
    public void A_new_member_that_would_close_a_circle_of_hand_overs_is_refused(int target, int member, bool refused)
    {
        // Group 3 would add the step from member to target. For France and Germany, Germany would
        // go to France while group 1 sends France to Germany, a circle of two. Spain is a member
        // of no group, so a chain that reaches it ends there.
        HandOver(3, target);
        Assert.True(ScenarioEditor.PrepareGroupMember(3));
        Assert.Equal(refused, ScenarioEditor.PickClosesCircle(member));
        // The pick is tried even after the warning, because Pick itself has to refuse the member.
        ScenarioEditor.Pick(member);
        Assert.Equal(!refused, k.relationGroups[3].Members.Contains(member));
    }

    [Fact]
    public void A_hand_over_type_that_would_close_a_circle_is_refused_and_a_plain_relation_is_not()
    {
        var group = k.relationGroups[3];
        (group.Target, group.Type) = (France, 0);
        group.Members.Add(Italy);
        Assert.True(ScenarioEditor.PrepareGroupType(3));

        // Italy would go to France, France to Germany and Germany to Italy. The refused choice
        // leaves the type at 0, and war is accepted because it moves no country.
        Assert.False(ScenarioEditor.ChooseRelationsType(ScenarioEditor.HandOverOption));
        Assert.Equal(0, group.Type);
        Assert.True(ScenarioEditor.ChooseRelationsType(Relation.War));
        Assert.Equal(Relation.War, group.Type);
        // A group at war with its target hands nobody over, so a new member closes no circle.
        Assert.True(ScenarioEditor.PrepareGroupMember(3));
        Assert.False(ScenarioEditor.PickClosesCircle(Germany));
    }
}
