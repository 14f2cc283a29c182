namespace Vellmark.Game.Match;

/// <summary>The level's registry of everything that fights: one list per tag, in the order of registration.</summary>
[RunOrder(Order.Managers)]
public sealed partial class TagManager : Component
{
    public static TagManager instance = null!;

    public readonly List<BuildingInteractor> playerBuildingInteractors = [];

    /// <summary>The coins that were dropped rather than paid out; they stay listed while they fly to the hero.</summary>
    public readonly List<Coin> freeCoins = [];

    public readonly List<Coin> coins = [];

    private readonly List<TaggedObject> bufferedPlayerUnits = [];
    private readonly List<TaggedObject> bufferedEnemyUnits = [];
    private readonly List<TaggedObject> bufferedPlayers = [];

    /// <summary>Indexed by the tag's number.</summary>
    private List<TaggedObject>[] dictonaryOfListsOfTaggedObjects = [];

    private TagGrid grid = new();

    public IReadOnlyList<TaggedObject> PlayerUnits => bufferedPlayerUnits;
    public IReadOnlyList<TaggedObject> EnemyUnits => bufferedEnemyUnits;

    /// <summary>Every hero that was ever registered in this level, whether it still is or not.</summary>
    public IReadOnlyList<TaggedObject> Players => bufferedPlayers;

    public void AddTaggedObject(TaggedObject taggedObject)
    {
        foreach (var tag in taggedObject.tags)
        {
            AddTag(taggedObject, tag);
            if (tag == ETag.EnemyOwned)
                bufferedEnemyUnits.Add(taggedObject);
            else if (tag == ETag.Player)
                bufferedPlayers.Add(taggedObject);
            else if (tag == ETag.PlayerUnit)
                bufferedPlayerUnits.Add(taggedObject);
        }
        grid.Follow(taggedObject);
    }

    public void RemoveTaggedObject(TaggedObject taggedObject)
    {
        TagLists.TakeOff(bufferedEnemyUnits, taggedObject);
        TagLists.TakeOff(bufferedPlayerUnits, taggedObject);
        foreach (var tag in taggedObject.tags)
            RemoveTag(taggedObject, tag);
        // Switched off but still listed, it is no longer followed as it moves, so the grid looks at it in every search.
        grid.Follow(taggedObject);
    }

    public void AddTag(TaggedObject taggedObject, ETag tag)
    {
        if (!TagLists.IsOn(ListOf(tag), taggedObject))
            ListOf(tag).Add(taggedObject);
        taggedObject.Listed = taggedObject.Listed.With(tag);
        grid.Follow(taggedObject);
    }

    public void RemoveTag(TaggedObject taggedObject, ETag tag)
    {
        TagLists.TakeOff(ListOf(tag), taggedObject);
        taggedObject.Listed = taggedObject.Listed.Without(tag);
        grid.Follow(taggedObject);
    }

    internal void Moved(TaggedObject taggedObject) => grid.Refile(taggedObject);

    /// <summary>Sends every coin that still lies about flying to the hero.</summary>
    public void SendFreeCoinsTo(PlayerInteraction hero)
    {
        foreach (var coin in freeCoins)
            if (coin.IsFree)
                coin.SetTarget(hero);
    }

    protected override void OnEnable()
    {
        instance = this;
        foreach (var list in dictonaryOfListsOfTaggedObjects)
        foreach (var taggedObject in list)
            (taggedObject.Listed, taggedObject.Bucket, taggedObject.AwaitsFiling) = (default, null, false);
        dictonaryOfListsOfTaggedObjects = [.. Enum.GetValues<ETag>().Select(_ => new List<TaggedObject>())];
        grid = new();
    }

    private List<TaggedObject> ListOf(ETag tag) => dictonaryOfListsOfTaggedObjects[(int)tag];
}
