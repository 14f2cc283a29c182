namespace Vellmark.Game.Match;

/// <summary>A set of tags as one bit each, so that a whole list of them is tested in one step.</summary>
public readonly record struct TagMask(ulong Bits)
{
    public static TagMask Of(List<ETag>? tags)
    {
        var bits = 0ul;
        for (var i = 0; i < tags?.Count; i++)
            bits |= Bit(tags[i]);
        return new(bits);
    }

    /// <summary>The tags of the first tagged object in a tree; empty when there is none.</summary>
    public static TagMask OfFirstIn(SceneObject tree)
    {
        var tagged = tree.FindInChildren<TaggedObject>();
        return tagged != null ? tagged.Mask : default;
    }

    public bool Has(ETag tag) => (Bits & Bit(tag)) != 0;

    public TagMask With(ETag tag) => new(Bits | Bit(tag));

    public TagMask Without(ETag tag) => new(Bits & ~Bit(tag));

    public bool HasAll(TagMask others) => (Bits & others.Bits) == others.Bits;

    public bool HasAny(TagMask others) => (Bits & others.Bits) != 0;

    public bool Matches(TagMask mustHave, TagMask mayNotHave) => HasAll(mustHave) && !HasAny(mayNotHave);

    private static ulong Bit(ETag tag) => 1ul << (int)tag;
}
