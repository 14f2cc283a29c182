namespace Vellmark.Content.Buildings;

/// <summary>Keeps what floats above a building clear of the model that this comes with.</summary>
public sealed class Roofline : Component
{
    public required SceneObject roof;
    public float height;

    /// <summary>Spires and flags may poke through; a price that hung above them would leave the screen.</summary>
    public static float Above(Model model) => MathF.Min(model.Trunk.Bounds.Max.Y + 1.8f, 13);

    protected override void OnEnable() => roof.LocalPosition = Vector3.Up * height;
}
