namespace Vellmark.Game.Presentation;

/// <summary>Travels with another object like a child, but without turning with it.</summary>
public sealed class FakeChildTo : Component
{
    public required SceneObject fakeParent;
    public bool unparentAtStart = true;
    public bool disableThisComponentAfterStart;

    /// <summary>Otherwise only this component goes, and the object stays where it is.</summary>
    public bool destroyWhenParentIsDestroyed = true;
    public readonly Signal onDestroy = new();

    private Vector3 offset;

    protected override void OnStart()
    {
        offset = Object.LocalPosition;
        if (unparentAtStart)
            Object.SetParent(null);
        if (disableThisComponentAfterStart)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (fakeParent != null)
        {
            Position = fakeParent.Position + offset;
            return;
        }
        onDestroy.Raise();
        if (destroyWhenParentIsDestroyed)
            Object.Destroy();
        else
            DestroyComponent();
    }
}
