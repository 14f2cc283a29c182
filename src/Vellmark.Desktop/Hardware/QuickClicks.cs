using System.Runtime.InteropServices;

namespace Vellmark.Desktop.Hardware;

/// <summary>
/// Raylib keeps only the last state of each mouse button, so it loses a click that begins and ends within one slow
/// frame, as a tap on a touchpad does. On X11 this watches the button events go by on their way to the library.
/// </summary>
internal static unsafe class QuickClicks
{
    private const int ButtonPress = 4;

    private static readonly int[] Presses = new int[(int)MouseControl.Wheel];
    private static delegate* unmanaged<nint, nint, byte*, int> convert;

    /// <summary>How often a button has gone down since this was last asked.</summary>
    public static int TakePresses(MouseControl button) => Interlocked.Exchange(ref Presses[(int)button], 0);

    public static void Watch()
    {
        if (
            !OperatingSystem.IsLinux()
            || Export("libGL.so.1", "glXGetCurrentDisplay") is not (not 0 and var getDisplay)
            || Export("libX11.so.6", "XESetWireToEvent") is not (not 0 and var setConverter)
            || ((delegate* unmanaged<nint>)getDisplay)() is not (not 0 and var display)
        )
            return;

        var replace = (delegate* unmanaged<
            nint,
            int,
            delegate* unmanaged<nint, nint, byte*, int>,
            delegate* unmanaged<nint, nint, byte*, int>>)setConverter;
        convert = replace(display, ButtonPress, &OnButtonPress);
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : 0;

    /// <summary>An event on the wire begins with its type and the number of its button.</summary>
    [UnmanagedCallersOnly]
    private static int OnButtonPress(nint display, nint converted, byte* wire)
    {
        MouseControl? button = wire[1] switch
        {
            1 => MouseControl.Left,
            2 => MouseControl.Middle,
            3 => MouseControl.Right,
            _ => null,
        };
        if (button is not null)
            Interlocked.Increment(ref Presses[(int)button]);
        return convert(display, converted, wire);
    }
}
