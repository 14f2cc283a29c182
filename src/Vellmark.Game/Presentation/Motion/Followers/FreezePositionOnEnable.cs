namespace Vellmark.Game.Presentation;

/// <summary>Stays where its parent was when it was switched on, and goes back to be switched off with it.</summary>
public sealed class FreezePositionOnEnable : Component
{
    public SceneObject? oldParent;

    protected override void OnEnable()
    {
        if (oldParent == null)
            oldParent = Object.Parent!;
        Object.SetParent(null);
        (Position, Rotation) = (oldParent.Position, oldParent.Rotation);
    }

    protected override void OnUpdate()
    {
        if (oldParent == null)
            Object.Destroy();
        else if (!oldParent.ActiveInHierarchy)
            Object.SetParent(oldParent);
    }
}
