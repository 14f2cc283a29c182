namespace Vellmark.Game.Economy;

/// <summary>Marks where a field keeps its scarecrow.</summary>
public sealed class Scarecrow : Component
{
    public required SceneObject scareCrow;
}
