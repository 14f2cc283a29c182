namespace Vellmark.Game.Presentation;

/// <summary>Pins an effect to the position of what it hit.</summary>
public sealed class CustomPositionConstraint : Component
{
    // Held for the life it was set in: a fallen enemy may come back as a new one while this still follows.
    private Held<SceneObject> followed;

    public SceneObject? followTransform
    {
        get => followed.Value;
        set => followed = value;
    }

    protected override void OnUpdate()
    {
        if (followTransform != null)
            Position = followTransform.Position;
    }
}
