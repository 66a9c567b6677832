using System.Runtime.InteropServices;

namespace Okey.Engine.Drawing;

/// <summary>
/// Keeps the C library from holding on to the memory of baked images once they are freed. By default, glibc raises the size from
/// which it maps a block on its own each time such a block is freed, so that later images of that size land on its heap, which
/// it seldom gives back: a visit to every screen then left the process a third larger than what it used.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int SmallestMapped = 128 << 10;
    static readonly Lazy<bool> Fixed = new(Fix);
    static int givingBack;

    /// <summary>Fixes the size from which blocks are mapped at the library's own default, once a process; elsewhere than on glibc, nothing.</summary>
    public static void KeepImagesMapped() => _ = Fixed.Value;

    /// <summary>
    /// Gives the pages that the C library's heaps hold free back to the system, on a worker thread, unless that is already
    /// under way. What painting a screen's pictures needed for a moment stays in those heaps long after the screen has closed,
    /// and a visit to every screen ended with several megabytes more of them than the game used.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!Fixed.Value || Interlocked.Exchange(ref givingBack, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(GivingBack.Once, preferLocal: false);
    }

    /// <summary>One work item for every time, so that asking for it allocates nothing on a frame that must not.</summary>
    sealed class GivingBack : IThreadPoolWorkItem
    {
        public static readonly GivingBack Once = new();

        public void Execute()
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
            {
                // A C library without it keeps its free pages; this runs on a worker, where an escape would end the game.
            }
            finally
            {
                Volatile.Write(ref givingBack, 0);
            }
        }
    }

    static bool Fix()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return Mallopt(MmapThreshold, SmallestMapped) == 1;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
