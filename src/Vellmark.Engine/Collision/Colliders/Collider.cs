namespace Vellmark.Engine.Collision;

/// <summary>Gives its object a body that <see cref="Physics"/> queries find, on the object's layer, while enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>Found by queries, but nothing bumps into it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    // The collider's entry in the index.
    internal ColliderIndex.Bucket? Bucket;
    internal int BucketSlot;
    internal Bounds FiledBounds;
    internal bool AwaitsFiling;

    /// <summary>The point itself when it is inside. Also answers while the collider is switched off.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    internal abstract bool Overlaps(in Solid solid);

    /// <inheritdoc cref="Solid.Cast"/>
    internal abstract float? Cast(Vector3 origin, Vector3 direction, float length);

    /// <inheritdoc cref="Solid.WayOut"/>
    internal abstract (Vector3 Normal, float Depth) WayOut(Vector3 centre, float radius);

    protected override void OnEnable() => OnMoved();

    protected override void OnDisable() => ColliderIndex.Remove(this);

    protected internal override void OnMoved() => ColliderIndex.Refile(this);

    /// <summary>For the setters of a collider's measures.</summary>
    private protected T Reshaped<T>(T value)
    {
        if (IsLive)
            OnMoved();
        return value;
    }
}
