/*
 * Opens the system's OpenGL library and gives Silk.NET a function that finds entry points by name.
 * The library's own exports are tried first, then the driver's lookup, which macOS does without.
 * The context must be current before Load is called, because on Windows the lookup depends on it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Finds the OpenGL functions of the context that the window has made current.</summary>
internal static unsafe class GlLoader
{
    public static GL Load()
    {
        var (libraryName, lookupName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        var lookup = lookupName == null ? 0 : NativeLibrary.GetExport(library, lookupName);
        return GL.GetApi(name =>
            NativeLibrary.TryGetExport(library, name, out var address) ? address : Ask(lookup, name)
        );
    }

    private static nint Ask(nint lookup, string name)
    {
        if (lookup == 0)
            return 0;
        // The native function expects a null-terminated string, and the array must not move while
        // it reads.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookup)(text);
    }
}
