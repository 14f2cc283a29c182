namespace Vellmark.Engine.Core;

/// <summary>The program as the desktop sees it: in front or not, running or about to quit.</summary>
public static class App
{
    public static readonly Signal<bool> FocusChanged = new();

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public static readonly Signal<bool> BackgroundChanged = new();

    /// <summary>Raised once, while everything is still alive.</summary>
    public static readonly Signal Quitting = new();

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool QuitRequested { get; private set; }

    public static bool HasFocus
    {
        get;
        set
        {
            if (field != value)
                FocusChanged.Raise(field = value);
        }
    } = true;

    public static bool InBackground
    {
        get;
        set
        {
            if (field != value)
                BackgroundChanged.Raise(field = value);
        }
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;
}
