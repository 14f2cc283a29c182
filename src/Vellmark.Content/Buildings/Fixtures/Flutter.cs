namespace Vellmark.Content.Buildings;

/// <summary>Swings a flag about its pole. All flags stream the same way, whichever way their buildings face.</summary>
public sealed class Flutter : Component
{
    private const float Downwind = 35;

    public static void AddTo(BuildingParts building, SceneObject flag) => flag.Add<Flutter>();

    protected override void OnUpdate()
    {
        var phase = Time.Now * 2.2f + Position.X * 0.3f + Position.Y;
        Rotation = Quaternion.Euler(0, Downwind + 14 * MathF.Sin(phase) + 6 * MathF.Sin(phase * 2.7f), 0);
    }
}
