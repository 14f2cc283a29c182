namespace Vellmark.Game.Presentation;

/// <summary>Pins an effect to the position of what it hit.</summary>
public sealed class CustomPositionConstraint : Component
{
    public SceneObject? followTransform;

    protected override void OnUpdate()
    {
        if (followTransform != null)
            Position = followTransform.Position;
    }
}
