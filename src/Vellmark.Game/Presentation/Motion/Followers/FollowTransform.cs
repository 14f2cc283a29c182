namespace Vellmark.Game.Presentation;

/// <summary>Keeps its object at the position of another.</summary>
public sealed class FollowTransform : Component
{
    // Held for the life it was set in: a fallen enemy may come back as a new one while this still follows.
    private Held<SceneObject> followed;

    public SceneObject? target
    {
        get => followed.Value;
        set => followed = value;
    }

    protected override void OnUpdate()
    {
        if (target != null)
            Position = target.Position;
    }
}
