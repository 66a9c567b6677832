using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Okey.Bench;

/// <summary>What the process holds in memory: its peak as the system counts it, and what the game itself keeps alive.</summary>
static partial class ProcessMemory
{
    /// <summary>The most of the process that was ever resident at once.</summary>
    public static long PeakResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }

    /// <summary>
    /// After a full, compacting collection: the managed objects still reachable, and the native heap's blocks still in use, which
    /// hold the baked images, the fonts and the database's pages. Neither counts memory that is free but not yet given back, so
    /// that two readings differ only by what is kept.
    /// </summary>
    public static (long Managed, long Native) InUse()
    {
        for (var i = 0; i < 2; i++)
        {
            System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        var heap = Mallinfo2();
        return (GC.GetTotalMemory(forceFullCollection: false), (long)(heap.Uordblks + heap.Hblkhd));
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocInfo Mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct MallocInfo
    {
        public readonly nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }
}
