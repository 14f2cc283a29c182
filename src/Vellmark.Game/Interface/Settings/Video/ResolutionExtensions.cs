namespace Vellmark.Game.Interface;

/// <summary>Tells whether two modes of the screen are of one size.</summary>
public static class ResolutionExtensions
{
    public static bool CompareResolutions(this Resolution a, Resolution b) =>
        a.Width == b.Width && a.Height == b.Height;
}
