namespace Vellmark.Game.Presentation;

/// <summary>Turns its object about its own axes.</summary>
public sealed class SimpleRotate : Component, IRecyclable
{
    /// <summary>Degrees per second.</summary>
    public Vector3 angle;

    /// <summary>It turns only its object, whose pose is put back with the rest of the tree.</summary>
    public void Recycle() { }

    protected override void OnUpdate() => Object.Turn(angle * Time.Delta);
}
