namespace Vellmark.Game.Presentation;

/// <summary>A record of what a level's navigation graphs were made from. It does nothing in play.</summary>
public sealed class NavmeshBakeHelper : Component
{
    public SceneObject? invisibleWalls;
    public SceneObject? flyerSurface;
    public Vector3 center;
    public Vector3 size;
    public Vector3 rotation;
    public float minRegionSize = 5000f;
    public float minRegionSizeAir = 3000f;
}
