namespace Vellmark.Game.Match;

/// <summary>From a collider that a query found to the fighter it belongs to.</summary>
public static class TaggedColliders
{
    /// <summary>The tagged object that owns the collider, if it carries the tag.</summary>
    public static TaggedObject? OwnerTagged(this Collider collider, ETag tag)
    {
        var owner = collider.Object.FindInParents<TaggedObject>();
        return owner != null && owner.Has(tag) ? owner : null;
    }
}
