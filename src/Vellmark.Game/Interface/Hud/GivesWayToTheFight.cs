namespace Vellmark.Game.Interface;

/// <summary>
/// Fades a display at the edge of the screen while the castle, or anything else whose fall loses the match, is under
/// attack beneath it, so that no panel covers the fight; it comes back once the attack is over or out from under it.
/// </summary>
public sealed class GivesWayToTheFight : UIComponent
{
    /// <summary>What is left of the display over the fight: enough to find it, too little to hide anything.</summary>
    private const float Faded = 0.15f;

    /// <summary>Per second; the display is all but gone after a quarter of one.</summary>
    private const float Briskness = 12f;

    /// <summary>World units round the struck building's foot where its attackers stand, and up to its health bar.</summary>
    private const float Reach = 9f,
        Height = 12f;

    public required FadeGroup group;

    /// <summary>The display's own rectangle, which may be smaller than the layer it lies in.</summary>
    public required UIRect watched;

    protected override void OnLateUpdate()
    {
        var wanted = Covers() ? Faded : 1f;
        if (group.Alpha == wanted)
            return;
        group.Alpha = Maths.Settle(group.Alpha, wanted, Briskness, Time.RealDelta, near: 0.01f);
    }

    protected override void OnDisable() => group.Alpha = 1f;

    private bool Covers()
    {
        var (camera, struck) = (Camera.Main, StrikeAlert.Struck);
        if (camera == null || struck == null || !watched.Object.ActiveInHierarchy)
            return false;
        var (min, max) = (watched.ToScreen(watched.Bounds.Min), watched.ToScreen(watched.Bounds.Max));
        var foot = struck.Position;
        var (low, high) = (camera.WorldToScreen(foot).XY, camera.WorldToScreen(foot).XY);
        foreach (
            var corner in (ReadOnlySpan<Vector3>)
                [new(Reach, 0, 0), new(-Reach, 0, 0), new(0, 0, Reach), new(0, 0, -Reach), new(0, Height, 0)]
        )
        {
            var seen = camera.WorldToScreen(foot + corner).XY;
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
        return min.X < high.X && max.X > low.X && min.Y < high.Y && max.Y > low.Y;
    }
}
