using Halcyra.State;

namespace Halcyra.Tests.State.Handler;

public class CountryCopyTests
{
    static long[] Record(int length) => Enumerable.Range(0, length).Select(i => 1000L + i).ToArray();

    [Theory]
    [InlineData(65, 65)] // a built game's record: every slot up to 64 is read
    [InlineData(66, 65)] // a written-back record: slot 65 is never read
    [InlineData(64, 56)] // too short for slots 56 to 64: they stay 0
    public void Record_round_trip_keeps_the_readable_slots(int length, int readable)
    {
        var copy = new CountryCopy();
        copy.ReadRecord(Record(length));

        var written = copy.WriteRecord();

        Assert.Equal(CountryCopy.WrittenSlots, written.Length);
        for (var slot = 0; slot < written.Length; slot++)
            Assert.Equal(slot < readable ? 1000L + slot : 0, written[slot]);
    }

    [Fact]
    public void Named_fields_sit_at_their_slots_and_ints_are_narrowed()
    {
        var record = new long[65];
        record[0] = (1L << 32) + 5; // money is an int: the high half is dropped
        record[1] = 1L << 40;       // civilians are a long
        record[5] = 3_000_000_000;  // troops are a long
        record[18] = 7;
        record[55] = 8;
        record[64] = 6;
        var copy = new CountryCopy();

        copy.ReadRecord(record);

        Assert.Equal((5, 1L << 40, 3_000_000_000L), (copy.Money, copy.Civilians, copy.Troops));
        Assert.Equal((7, 8, 6), (copy.AntiBallisticMissiles, copy.TechInternationalRelations, copy.GeneralsSelectTime));
    }

    public static TheoryData<CountryCopy, long> Strengths => new()
    {
        { new CountryCopy { Jets = 3, Ships = 2, Tanks = 10, Troops = 1000, Reserves = 50 }, 2450 },
        { new CountryCopy { Jets = -4, Troops = -100, Reserves = -1, Robots = 1 }, 20 },
        { new CountryCopy { AircraftCarriers = int.MaxValue, Troops = long.MaxValue / 2 }, 3000L * int.MaxValue + long.MaxValue / 2 },
        { new CountryCopy { Ships = 5_000_000, Submarines = 5_000_000 }, 5_000_000_000 },
    };

    [Theory]
    [MemberData(nameof(Strengths))]
    public void Strength_ignores_counts_below_one_and_never_wraps(CountryCopy copy, long expected) =>
        Assert.Equal(expected, copy.Strength());
}
