namespace Vellmark.Engine.Navigation;

/// <summary>Takes a rectangle out of some of the graphs for as long as it is enabled, as a standing wall does.</summary>
public sealed class NavCut : Component
{
    public Vector3 center;

    /// <summary>Along the object's x and z. No unit's middle comes inside, so it includes the margin to keep.</summary>
    public Vector2 size = new(3f, 3f);

    public required GraphMask graphs;

    private NavGraph[] carved = [];
    private Footprint footprint;
    private bool moved;

    protected override void OnEnable() => Cut();

    protected override void OnDisable() => Mend();

    protected internal override void OnMoved()
    {
        if (!moved)
            StartRoutine(FollowMove());
    }

    // Waiting lets a new object be put in its place, in however many steps, for the price of one cut.
    private IEnumerator<Wait> FollowMove()
    {
        moved = true;
        yield return Wait.EndOfFrame;
        Mend();
        if (IsLive)
            Cut();
    }

    private void Cut()
    {
        moved = false;
        footprint = new(
            Object.ToWorld(center).XZ,
            Object.Forward.XZ.Normalized,
            Vector2.Abs(size * Object.Scale.XZ) / 2f
        );
        carved = Pathfinder.Exists ? Pathfinder.Active.graphs : [];
        for (var index = 0; index < carved.Length; index++)
            if (graphs.Contains(index))
                carved[index].Cut(footprint);
    }

    private void Mend()
    {
        for (var index = 0; index < carved.Length; index++)
            if (graphs.Contains(index))
                carved[index].Mend(footprint);
        carved = [];
    }
}
