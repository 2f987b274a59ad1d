using System.Runtime.InteropServices;

namespace CalmClinic.Desktop;

/// <summary>Hands freed memory back to the system, so that a long sitting stays as light as a short one.</summary>
internal static partial class Heap
{
    private const int MappingThresholdOption = -3;
    private const int PictureBytes = 256 * 1024;

    // Other C libraries may answer to the same name, without having these functions.
    private static readonly bool IsGlibc =
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>Left to itself, glibc learns to keep picture-sized blocks in each thread's pool after they are freed.</summary>
    public static void KeepPicturesOutOfPools()
    {
        if (IsGlibc)
        {
            _ = SetOption(MappingThresholdOption, PictureBytes);
        }
    }

    /// <summary>Takes some tens of milliseconds, so it belongs to a scene change.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (IsGlibc)
        {
            _ = Trim(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
