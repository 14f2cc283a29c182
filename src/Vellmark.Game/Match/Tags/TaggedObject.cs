namespace Vellmark.Game.Match;

/// <summary>Makes its object part of the fight: while enabled, it can be found by its tags.</summary>
public sealed class TaggedObject : Component, ISaveLoad, IRecyclable
{
    [BalancingParameter]
    public List<ETag> tags = [];

    /// <summary>When set, distances are measured to its closest point instead of the object's position.</summary>
    public Collider? colliderForBigOjectsToMeasureDistance;

    public Shrine? shrineCache;

    // The registry's bookkeeping: the tags whose lists hold the object, and its place among those it searches by place.
    internal TagMask Listed;
    internal List<Filed>? Bucket;
    internal int BucketSlot;
    internal bool AwaitsFiling;

    private TagManager? tagManager;
    private ETag[]? madeWith;
    private Hp? hp;
    private TagMask mask;
    private int tagsInMask;

    /// <summary>The live list. A tag added to it or taken from it directly is not known to the registry's lists.</summary>
    public List<ETag> Tags => tags;

    public TagMask Mask => tagsInMask == tags.Count ? mask : RefreshMask();

    /// <summary>Every fighter has hit points; on anything else, a projectile say, this <c>== null</c>.</summary>
    public Hp Hp => hp != null ? hp : (hp = Find<Hp>())!;

    public Shrine? Shrine => shrineCache != null ? shrineCache : Find<Shrine>();

    private TagManager? Registry => tagManager != null ? tagManager : tagManager = TagManager.instance;

    private string SaveIdentifier => $"{Name}_tags";

    public bool Has(ETag tag) => Mask.Has(tag);

    public void AddTag(ETag tag)
    {
        if (Has(tag))
            return;
        tags.Add(tag);
        RefreshMask();
        if (Registry != null)
            Registry.AddTag(this, tag);
    }

    public void RemoveTag(ETag tag)
    {
        if (!tags.Remove(tag))
            return;
        RefreshMask();
        if (Registry != null)
            Registry.RemoveTag(this, tag);
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, SaveIdentifier, tags);

    /// <summary>The registry need not be told: a match is loaded before anything registers.</summary>
    public void OnLoad(string guid)
    {
        List<ETag> saved = [];
        MatchSaveLoadHandler.TryLoadValue(guid, SaveIdentifier, ref saved);
        saved.RemoveAll(tag => !Enum.IsDefined(tag));
        if (saved.Count == 0)
            return;
        if (!KeepsItsSide(saved))
        {
            Log.Warning($"The saved tags of {Name} would change its side, so it keeps those it was made with.");
            return;
        }
        tags = saved;
        RefreshMask();
    }

    /// <summary>
    /// The hero stays the hero, and nothing joins a side it was not made on. Losing the ownership of the player is no
    /// change of side: a perk takes it from the buildings that it makes indestructible.
    /// </summary>
    private bool KeepsItsSide(List<ETag> saved)
    {
        var made = madeWith ?? [.. tags];
        return made.Contains(ETag.Player) == saved.Contains(ETag.Player)
            && made.Contains(ETag.EnemyOwned) == saved.Contains(ETag.EnemyOwned)
            && (made.Contains(ETag.PlayerOwned) || !saved.Contains(ETag.PlayerOwned));
    }

    /// <summary>It takes itself out of the registry when disabled; what others added to its tags goes.</summary>
    public void Recycle()
    {
        tags.Clear();
        tags.AddRange(madeWith!);
        RefreshMask();
        (Listed, Bucket, BucketSlot, AwaitsFiling) = (default, null, 0, false);
    }

    protected override void OnCreate() => madeWith ??= [.. tags];

    protected override void OnEnable()
    {
        RefreshMask();
        if (Registry != null)
            Registry.AddTaggedObject(this);
    }

    protected override void OnDisable()
    {
        if (Registry != null)
            Registry.RemoveTaggedObject(this);
    }

    protected override void OnMoved()
    {
        if (Registry != null)
            Registry.Moved(this);
    }

    private TagMask RefreshMask()
    {
        tagsInMask = tags.Count;
        return mask = TagMask.Of(tags);
    }
}
