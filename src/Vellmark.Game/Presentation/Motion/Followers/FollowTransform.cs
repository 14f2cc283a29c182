namespace Vellmark.Game.Presentation;

/// <summary>Keeps its object at the position of another.</summary>
public sealed class FollowTransform : Component
{
    public SceneObject? target;

    protected override void OnUpdate()
    {
        if (target != null)
            Position = target.Position;
    }
}
