namespace Vellmark.Content.Lands;

/// <summary>A straight, walkable crossing from bank to bank. Both ends should lie a little inland.</summary>
public sealed class BridgePlan : DataEntry
{
    public string Name { get; init; } = "Bridge";
    public required Vector2 From { get; init; }
    public required Vector2 To { get; init; }

    [Between(3, 20)]
    public float Width { get; init; } = 7f;

    /// <summary>False leaves only the place: a building slot then brings the deck, and bars the way until built.</summary>
    public bool Built { get; init; } = true;

    public Vector2 Middle => (From + To) / 2f;
    public Vector2 Direction => Vector2.Normalize(To - From);
    public float Length => Vector2.Distance(From, To);

    internal Region Deck => Region.Strip(From, To, Width);

    protected internal override void Validate()
    {
        if (Length < 2f)
            throw Source.Error("expected 'from' and 'to' at least 2 apart");
    }
}
