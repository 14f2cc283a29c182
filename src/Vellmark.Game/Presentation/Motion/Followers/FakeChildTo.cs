namespace Vellmark.Game.Presentation;

/// <summary>Travels with another object like a child, but without turning with it.</summary>
public sealed class FakeChildTo : Component, IRecyclable
{
    public required SceneObject fakeParent;
    public bool unparentAtStart = true;
    public bool disableThisComponentAfterStart;

    /// <summary>Otherwise only this component goes, and the object stays where it is.</summary>
    public bool destroyWhenParentIsDestroyed = true;
    public readonly Signal onDestroy = new();

    private Vector3 offset;

    /// <summary>Forgets whoever listened for its end: a part of its own tree that listens must begin to as it starts.</summary>
    public void Recycle()
    {
        offset = default;
        onDestroy.RemoveAllListeners();
    }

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
