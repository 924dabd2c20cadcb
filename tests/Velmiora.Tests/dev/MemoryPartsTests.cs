/*
 * Feeds MemoryParts.SystemCounts a hand-written memory map in the form of Linux's smaps, and
 * checks how the resident memory is shared out. A mapping starts with its address line, and its
 * figures follow. The anonymous kilobytes go to what is allocated, and the rest to a part chosen
 * by what is mapped.
 */
using Velmiora.Dev.Bench;

namespace Velmiora.Tests.Dev;

public sealed class MemoryPartsTests
{
    /// <summary>
    /// Pages written to a library's own mapping, as its relocations, are the process's: counted as allocated and not again
    /// as the library's, so that the parts add up to what is resident.
    /// </summary>
    [Fact]
    public void EachResidentPageIsCountedInOnePart()
    {
        string[] maps =
        [
            "55d0a0000000-55d0a4000000 rw-p 00000000 00:00 0                          [heap]",
            "Size:              65536 kB",
            "Rss:               40000 kB",
            "Anonymous:         40000 kB",
            "VmFlags: rd wr mr mw me ac sd",
            "7f0000000000-7f0007000000 r-xp 00000000 08:01 1234                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "Rss:               50000 kB",
            "Anonymous:          8000 kB",
            "7f1000000000-7f1002000000 rw-s 00000000 00:01 99                         /memfd:doublemapper (deleted)",
            "Rss:               30000 kB",
            "Anonymous:             0 kB",
            "7f2000000000-7f2000800000 r-xp 00000000 08:01 555                        /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
            "Rss:                6000 kB",
            "Anonymous:          1000 kB",
            "7f3000000000-7f3000400000 r--p 00000000 08:01 777                        /game/content/font/Font.otf",
            "Rss:                2000 kB",
            "Anonymous:             0 kB",
            "7f4000000000-7f4000100000 rw-p 00000000 00:00 0 ",
            "Rss:                1000 kB",
            "Anonymous:          1000 kB",
        ];
        // The counts come in bytes, and the shift by 10 brings them back to the kB of the map. A
        // part named twice would throw here.
        var parts = MemoryParts.SystemCounts(maps).ToDictionary(part => part.Name, part => part.Bytes >> 10);

        // Allocated is 40000 + 8000 + 1000 + 1000 = 50000. The driver's code is what its two
        // libraries leave: 42000 + 5000 = 47000. With 30000 and 2000 these make the resident
        // 129000.
        Assert.Equal(new Dictionary<string, long>
        {
            ["resident"] = 129000,
            ["allocated"] = 50000,
            ["compiled code"] = 30000,
            ["the driver's code"] = 47000,
            ["other files"] = 2000,
        }, parts);
    }
}
