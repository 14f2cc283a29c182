/*
 * Begin chooses the Hold of the running system, which asks for the screen to stay on and returns
 * the action that takes the request back, or null if the request failed. The instance keeps that
 * action and Dispose runs it. Failure is not passed on to the caller: a null, a missing library or
 * a missing function all lead to an instance whose Dispose does nothing.
 */
using System.Runtime.InteropServices;

namespace Vellmark.Desktop.Hardware;

/// <summary>
/// Keeps the screen from blanking or going to sleep while the game runs, through each system's own call, and lets it
/// sleep again when disposed. Where the call is missing the screen sleeps as it would, with a line in the log.
/// </summary>
public sealed partial class ScreenAwake : IDisposable
{
    private readonly Action release;

    private ScreenAwake(Action release) => this.release = release;

    public static ScreenAwake Begin()
    {
        // Native libraries are bound at the first call into them, so a missing one shows up as an
        // exception from Hold and not when the program loads.
        try
        {
            var release =
                OperatingSystem.IsWindows() ? Windows.Hold()
                : OperatingSystem.IsMacOS() ? MacOs.Hold()
                : X11.Hold();
            if (release != null)
                Log.Info("The screen is kept awake while the game runs.");
            // An empty action stands in for null, so that Dispose needs no test.
            return new(release ?? (() => { }));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The screen may go to sleep during play: {error.Message}");
            return new(() => { });
        }
    }

    public void Dispose() => release();

    /// <summary>The screen saver extension, on a connection of our own, which the server forgets when it closes.</summary>
    private static partial class X11
    {
        private const string Xlib = "libX11.so.6";
        private const string Saver = "libXss.so.1";

        public static Action? Hold()
        {
            // A null name makes Xlib take the display from the DISPLAY variable. The result is 0
            // if no X server can be reached.
            var display = XOpenDisplay(0);
            if (display == 0)
                return null;
            if (XScreenSaverQueryExtension(display, out _, out _) == 0)
            {
                // No release action will be returned from here, so the connection has to be closed
                // at once.
                XCloseDisplay(display);
                Log.Warning("The screen may go to sleep during play: the display has no screen saver extension.");
                return null;
            }
            XScreenSaverSuspend(display, 1);
            // Xlib keeps requests in a buffer, and nothing else is sent on this connection, so
            // without the flush the server might not hear of the suspension until the end.
            XFlush(display);
            return () =>
            {
                XScreenSaverSuspend(display, 0);
                // Closing also sends what is still in the buffer, so the line before needs no
                // flush of its own.
                XCloseDisplay(display);
            };
        }

        [LibraryImport(Xlib)]
        private static partial nint XOpenDisplay(nint name);

        [LibraryImport(Xlib)]
        private static partial int XCloseDisplay(nint display);

        [LibraryImport(Xlib)]
        private static partial int XFlush(nint display);

        [LibraryImport(Saver)]
        private static partial int XScreenSaverQueryExtension(nint display, out int eventBase, out int errorBase);

        [LibraryImport(Saver)]
        private static partial void XScreenSaverSuspend(nint display, int suspend);
    }

    private static partial class Windows
    {
        private const uint Continuous = 0x80000000;
        private const uint SystemRequired = 0x00000001;
        private const uint DisplayRequired = 0x00000002;

        /// <summary>The state belongs to the thread that sets it, which is the game's own.</summary>
        public static Action? Hold()
        {
            // Continuous makes the two requirements last until the next such call; without it they
            // would only restart the idle timers once. The call returns the state before it, or 0
            // if it failed.
            if (SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired) == 0)
                return null;
            // Continuous alone drops both requirements. It acts on the calling thread, so Dispose
            // belongs on the thread that called Begin.
            return () => SetThreadExecutionState(Continuous);
        }

        [LibraryImport("kernel32.dll")]
        private static partial uint SetThreadExecutionState(uint flags);
    }

    private static partial class MacOs
    {
        private const string PowerKit = "/System/Library/Frameworks/IOKit.framework/IOKit";
        private const string Foundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
        private const uint Utf8 = 0x08000100;
        private const uint AssertionOn = 255;

        public static Action? Hold()
        {
            var kind = CFStringCreateWithCString(0, "PreventUserIdleDisplaySleep", Utf8);
            var reason = CFStringCreateWithCString(0, "Vellmark is being played", Utf8);
            var result = IOPMAssertionCreateWithName(kind, AssertionOn, reason, out var assertion);
            // Core Foundation's Create functions hand ownership to the caller, so both strings are
            // released before the result is looked at, whether the assertion was made or not.
            CFRelease(kind);
            CFRelease(reason);
            // Zero is success here, the reverse of the X11 and Windows calls above.
            if (result != 0)
                return null;
            // The number of the assertion is captured, since it is what the system needs to end
            // it.
            return () => IOPMAssertionRelease(assertion);
        }

        [LibraryImport(Foundation, StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint CFStringCreateWithCString(nint allocator, string text, uint encoding);

        [LibraryImport(Foundation)]
        private static partial void CFRelease(nint value);

        [LibraryImport(PowerKit)]
        private static partial int IOPMAssertionCreateWithName(nint kind, uint level, nint reason, out uint assertion);

        [LibraryImport(PowerKit)]
        private static partial int IOPMAssertionRelease(uint assertion);
    }
}
