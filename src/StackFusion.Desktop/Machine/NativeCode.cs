using System.Runtime.InteropServices;

namespace StackFusion.Desktop.Machine;

/// <summary>Functions of libraries that only some systems have.</summary>
internal static class NativeCode
{
    public const string OpenGl = "libGL.so.1";

    /// <summary>The function's address, or null where the system lacks it.</summary>
    public static nint? Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out var loaded) && NativeLibrary.TryGetExport(loaded, function, out var address)
            ? address
            : null;
}
