namespace Vellmark.Edition.Services;

/// <summary>Which way the screen is turned: upright while a web page is open, on its side for the game.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}
