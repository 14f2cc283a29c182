namespace Vellmark.Content.Fighters;

/// <summary>A recruit's picture, for the building that offers its kind.</summary>
public sealed class Likeness : Component
{
    public required Sprite icon;
}
