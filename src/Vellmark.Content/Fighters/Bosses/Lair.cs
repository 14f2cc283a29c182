namespace Vellmark.Content.Fighters;

/// <summary>A boss's place in a level, and all that the level's file says about it.</summary>
/// <param name="Grounds">Always active and at the world's origin; the boss and all that belongs to it go below.</param>
/// <param name="Calls">The waves that the boss sends for.</param>
public sealed record Lair(Scene Scene, Land Land, SceneObject Grounds, Vector3[] Points, Wave[] Calls, float Health)
{
    public SceneObject Castle => Scene.Find<CastleCenter>(includeInactive: true)!.Object;

    /// <summary>A new object on a point, facing the castle.</summary>
    public SceneObject Post(string name, Vector3 point)
    {
        var post = Grounds.AddChild(name, point);
        post.Forward = (Castle.Position - point).Flat;
        return post;
    }

    /// <summary>When the boss is called, the camera leaves the hero for a short look at it.</summary>
    public void ShowEntranceOf(SceneObject boss)
    {
        // Not on the boss: if that fell early, nothing would send the camera back.
        var view = Grounds.AddChild("Entrance", Points[0]).Hidden();
        view.Add(
            new ForceCameraPosOnEnable
            {
                cameraRig = Scene.Find<CameraRig>(includeInactive: true)!,
                forcedPosition = view,
                duration = 2.5f,
            }
        );
        boss.Add(new EnableObjects { gameObjectsToEnable = [view] });
    }
}
