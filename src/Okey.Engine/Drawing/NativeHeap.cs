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

    /// <summary>Fixes the size from which blocks are mapped at the library's own default, once a process; elsewhere than on glibc, nothing.</summary>
    public static void KeepImagesMapped() => _ = Fixed.Value;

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
