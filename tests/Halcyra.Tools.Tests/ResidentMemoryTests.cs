namespace Halcyra.Tools.Tests;

public class ResidentMemoryTests
{
    /// <summary>
    /// Each mapping's resident size goes to its kind, the lines after a header belonging to it until the next:
    /// nameless and named anonymous mappings together, the program apart from the libraries, each font by its
    /// file name, and a kind with nothing resident left out.
    /// </summary>
    [Fact]
    public void Resident_memory_is_grouped_by_the_kind_of_each_mapping()
    {
        string[] smaps =
        [
            "00400000-00500000 r-xp 00000000 fe:00 11 /opt/game/Halcyra",
            "Size:               1024 kB",
            "Rss:                 900 kB",
            "Private_Dirty:        10 kB",
            "00600000-00700000 rw-p 00000000 00:00 0 ",
            "Rss:                2048 kB",
            "00700000-00800000 rw-p 00000000 00:00 0          [anon:gc heap]",
            "Rss:                1024 kB",
            "00800000-00900000 rw-p 00000000 00:00 0          [heap]",
            "Rss:                 512 kB",
            "7f000000-7f100000 r--p 00000000 fe:00 12 /opt/game/fonts/NotoSansSC_700Bold.ttf",
            "Rss:                 300 kB",
            "7f100000-7f200000 r-xp 00000000 fe:00 13 /usr/lib/x86_64-linux-gnu/libSDL3.so.0.2.4",
            "Rss:                 200 kB",
            "7f200000-7f300000 r--p 00000000 fe:00 14 /opt/game/languages/en.xml",
            "Rss:                   0 kB",
            "7ffd0000-7ffe0000 rw-p 00000000 00:00 0          [stack]",
            "Rss:                  64 kB",
            "VmFlags: rd wr mr mw me gd ac",
        ];

        var table = ResidentMemory.Group(smaps, "/opt/game/Halcyra");

        Assert.Equal(
            [
                (ResidentMemory.Anonymous, 3072L), (ResidentMemory.Program, 900L), (ResidentMemory.MallocHeap, 512L),
                ("font NotoSansSC_700Bold.ttf", 300L), (ResidentMemory.Libraries, 200L), (ResidentMemory.Stacks, 64L),
            ],
            table);
    }
}
