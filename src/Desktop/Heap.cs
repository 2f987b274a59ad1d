using System.Runtime.InteropServices;

namespace CalmClinic.Desktop;

/// <summary>Hands freed memory back to the system, so that a long sitting stays as light as a short one.</summary>
internal static partial class Heap
{
    private const int MappingThresholdOption = -3;
    private const long ClutterBytes = 12 << 20;
    private const int PictureBytes = 256 * 1024;

    // Other C libraries may answer to the same name, without having these functions.
    private static readonly bool IsGlibc =
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    private static long tidyBytes;

    /// <summary>Left to itself, glibc learns to keep picture-sized blocks in each thread's pool after they are freed.</summary>
    public static void KeepPicturesOutOfPools()
    {
        if (IsGlibc)
        {
            _ = SetOption(MappingThresholdOption, PictureBytes);
        }
    }

    /// <summary>True after something as messy as the synthesis of a tune, whose large garbage the collector would leave lying.</summary>
    public static bool IsCluttered => GC.GetTotalMemory(forceFullCollection: false) > tidyBytes + ClutterBytes;

    /// <summary>
    /// Takes some tens of milliseconds, so it is for scene changes. Clutter is only swept up in the background, which leaves the
    /// frames alone and frees the large blocks that make it.
    /// </summary>
    public static void Tidy(bool sceneChanged = true)
    {
        if (sceneChanged)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        tidyBytes = GC.GetTotalMemory(forceFullCollection: false);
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
