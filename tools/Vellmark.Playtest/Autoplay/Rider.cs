namespace Vellmark.Playtest;

/// <summary>The autoplayer's hands: riding, paying, choosing and calling, all on the gamepad.</summary>
public sealed class Rider(TestGame game)
{
    /// <summary>It looks and decides ten times a second.</summary>
    public const int ReactionFrames = 6;

    private const DeviceKind Pad = DeviceKind.Gamepad;

    /// <summary>Looks over which the hero must have got somewhere, or it counts as rocking on the spot.</summary>
    private const int RockingLooks = 15;

    /// <summary>Looks in which a hoop must have come nearer its goal, or it counts as boxed in.</summary>
    private const int BoxedInLooks = 30;

    /// <summary>Looks for which a way round is followed at most.</summary>
    private const int BywayLooks = 80;

    /// <summary>Places where the hero has been, a unit or more apart, that it can ride back along.</summary>
    private const int TrailLength = 60;

    private const float Look = ReactionFrames * Sandbox.FrameSeconds;

    /// <summary>Units a second that a hoop keeps to on its way to a stop, and that a full push of the stick makes up.</summary>
    private const float HoopSpeed = 20,
        HoopSpeedPerPush = 4;

    private readonly List<Vector3> corners = [];
    private readonly Queue<Vector3> recent = [];
    private Vector3 lastPlace;
    private int looksWithoutHeadway;
    private int looksOfDetour;
    private int looksWithoutGain;
    private float nearestYet = float.MaxValue;
    private Vector3 lastGoal;
    private int detours;
    private readonly List<Vector3> byway = [];
    private readonly List<Vector3> trail = [];
    private Vector3 bywayFrom;
    private Vector3 bywayGoal;
    private float bywayTaken = float.NegativeInfinity;

    public Func<bool> Interrupted { get; set; } = () => false;

    public bool MayGoOn => LocalGamestate.instance.CurrentState == LocalGamestate.State.InMatch && !Interrupted();

    private static Vector3 Place => PlayerMovement.instance.Position;
    private static InteractorBase? Focus => PlayerInteraction.instance.FocussedInteractor;

    public bool WaitUntil(Func<bool> done, float seconds) => game.RunUntil(() => done() || !MayGoOn, seconds) && done();

    /// <summary>
    /// Sets the stick for the next moment of the way to a goal. When the hero is held up, rocks on the spot, or a hoop
    /// gets no nearer, it looks for a way round what holds it; failing that it tries round the side, and after a few
    /// tries it backs right out.
    /// </summary>
    /// <param name="stop">To come to rest at the goal, where a hoop has to brake in time or roll round and round it.</param>
    public void HeadFor(Vector3 goal, bool stop = false)
    {
        var heading = (NextCorner(goal) - Place).Flat.Normalized;
        looksWithoutHeadway = Vector3.Distance(Place, lastPlace) < 0.25f ? looksWithoutHeadway + 1 : 0;
        lastPlace = Place;
        Leave(Place);
        recent.Enqueue(Place);
        var rocking = recent.Count > RockingLooks && Vector3.Distance(recent.Dequeue(), Place) < 1.5f;
        var boxedIn = PlayerMovement.instance is PlayerBallMovement && GetsNoNearer(goal);
        if (looksOfDetour <= 0 && (looksWithoutHeadway > 3 || rocking || boxedIn))
        {
            looksWithoutHeadway = 0;
            (looksWithoutGain, nearestYet) = (0, float.MaxValue);
            recent.Clear();
            // A way round that led back here did not help: then it is the old tries round the side.
            var wentRound = Vector2.Distance(Place.XZ, bywayFrom.XZ) < 3 && Time.Now < bywayTaken + BywayLooks * Look;
            if (!wentRound && (Byway.TryFind(Place, corners, Girth, byway) || TryBackOut()))
                (bywayFrom, bywayTaken, bywayGoal) = (Place, Time.Now, goal);
            else
                looksOfDetour = (boxedIn ? 8 : 3) + ++detours % 5;
        }
        if (looksOfDetour-- > 0)
        {
            byway.Clear();
            heading =
                Quaternion.Euler(
                    0,
                    detours % 4 == 3 ? 180
                        : detours % 2 == 0 ? 100
                        : -100,
                    0
                ) * heading;
        }
        else if (FollowByway(goal) is { } corner)
            heading = (corner - Place).Flat.Normalized;
        if (stop && PlayerMovement.instance is PlayerBallMovement ball)
            heading = Braking(ball, heading, Vector2.Distance(goal.XZ, Place.XZ));
        game.Steer(heading);
    }

    /// <summary>
    /// The stick that turns the hoop's roll towards the way it should go, no faster than it can stop from at the goal:
    /// it pushes against what carries it astray as much as it pushes it on.
    /// </summary>
    private static Vector3 Braking(PlayerBallMovement ball, Vector3 heading, float distance)
    {
        var wanted = heading * MathF.Min(HoopSpeed, 1.5f * distance);
        var push = (wanted - ball.rigidbody.Velocity.Flat) / HoopSpeedPerPush;
        return push.Length() > 1 ? push.Normalized : push;
    }

    /// <summary>Marks a place on the trail, once the hero has got a unit away from the last one.</summary>
    private void Leave(Vector3 place)
    {
        if (trail.Count > 0 && Vector2.Distance(trail[^1].XZ, place.XZ) < 1)
            return;
        trail.Add(place);
        if (trail.Count > TrailLength)
            trail.RemoveAt(0);
    }

    /// <summary>
    /// Out of a strip of ground too narrow for the hero, such as one between a bank and a river, the way it came in:
    /// back along its own trail to where the ground is wide enough again.
    /// </summary>
    private bool TryBackOut()
    {
        if (IsWideEnough(Place))
            return false;
        for (var i = trail.Count - 2; i >= 0; i--)
        {
            byway.Add(trail[i]);
            if (IsWideEnough(trail[i]) && Vector2.Distance(trail[i].XZ, Place.XZ) > 4)
                return true;
        }
        byway.Clear();
        return false;
    }

    /// <summary>The next corner of the way round, while it still serves; null once it is done or given up.</summary>
    private Vector3? FollowByway(Vector3 goal)
    {
        if (Vector2.Distance(goal.XZ, bywayGoal.XZ) > 8 || Time.Now > bywayTaken + BywayLooks * Look)
            byway.Clear();
        while (byway.Count > 0 && Vector2.Distance(byway[0].XZ, Place.XZ) < Girth.Solid + 0.5f)
            byway.RemoveAt(0);
        return byway.Count > 0 ? byway[0] : null;
    }

    /// <summary>How far the hero keeps from buildings, and from the edge of the open ground.</summary>
    private static (float Solid, float Edge) Girth
    {
        get
        {
            if (PlayerMovement.instance is PlayerBallMovement ball)
            {
                var radius = ball.myCollider.Radius * ball.myCollider.Object.LocalScale.X;
                return (radius + 0.2f, radius + 0.2f);
            }
            var mover = PlayerMovement.instance.Find<CapsuleMover>();
            return mover != null ? (mover.Radius + 0.1f, mover.Radius + mover.bordersMargin + 0.05f) : (1, 1.6f);
        }
    }

    /// <summary>
    /// A hoop boxed in among houses bounces about without getting anywhere: it has come no nearer a goal, one that
    /// stays put, in three seconds.
    /// </summary>
    private bool GetsNoNearer(Vector3 goal)
    {
        var distance = Vector2.Distance(Place.XZ, goal.XZ);
        if (Vector2.Distance(goal.XZ, lastGoal.XZ) > 8)
            (nearestYet, looksWithoutGain) = (distance, 0);
        lastGoal = goal;
        if (distance < nearestYet - 1)
            (nearestYet, looksWithoutGain) = (distance, 0);
        else
            looksWithoutGain++;
        return distance > 3 && looksWithoutGain > BoxedInLooks;
    }

    public void Halt()
    {
        game.Steer(Vector3.Zero);
        byway.Clear();
        looksWithoutHeadway = 0;
        (looksWithoutGain, nearestYet) = (0, float.MaxValue);
        recent.Clear();
    }

    public bool RideTo(Vector3 goal, float within) =>
        RideUntil(goal, () => Vector2.Distance(Place.XZ, goal.XZ) <= within);

    /// <summary>Rides up to something until the hero has it in focus, from another side if a neighbour gets in the way.</summary>
    public bool Approach(InteractorBase interactor)
    {
        var reach = interactor.Get<Collider>();
        for (var side = 0; side <= 4 && Focus != interactor && MayGoOn; side++)
        {
            var from =
                side == 0 ? Place : interactor.Position + Quaternion.Euler(0, side * 90, 0) * Vector3.Forward * 30;
            var goal = Pathfinder.Nearest(reach.ClosestPoint(from), Graphs.PlayerGround);
            RideUntil(goal, () => Focus == interactor || Vector2.Distance(Place.XZ, goal.XZ) < 0.9f);
        }
        return Focus == interactor;
    }

    /// <param name="pick">Which of the branches on offer to take.</param>
    public bool Buy(BuildSlot slot, Func<BuildSlot, List<Choice>, Choice> pick)
    {
        if (!Approach(slot.Interactor))
            return false;
        var level = slot.Level;
        HoldUntil(Actions.Interact, () => slot.Level > level || game.OpenFrame != null, seconds: 5);
        if (game.OpenFrame != null)
            Choose(
                pick(
                    slot,
                    ChoiceManager.instance.availableChoices.FindAll(choice =>
                        choice.CanBePicked && !choice.disabledInThisMode
                    )
                )
            );
        return WaitUntil(() => slot.Level > level, seconds: 1);
    }

    public void StationArmy(Vector3 post)
    {
        if (TagManager.instance.PlayerUnits.Count == 0 || !RideTo(post, within: 2))
            return;
        // The first press gathers them all, and the second puts them down here.
        game.Tap(Actions.SelectAllArmy, Pad);
        game.Tap(Actions.SelectAllArmy, Pad);
    }

    /// <summary>The call is only heard away from the buildings.</summary>
    public bool CallNight()
    {
        var spot = Place;
        for (var attempt = 1; attempt <= 12 && MayGoOn && !DayNightCycle.instance.IsNight; attempt++)
        {
            if (Focus == null)
                HoldUntil(Actions.CallNight, () => DayNightCycle.instance.IsNight, seconds: 3);
            else
                RideUntil(
                    Pathfinder.Nearest(
                        spot + Quaternion.Euler(0, attempt * 137, 0) * Vector3.Forward * (4 + attempt),
                        Graphs.PlayerGround
                    ),
                    () => Focus == null,
                    seconds: 3
                );
        }
        return DayNightCycle.instance.IsNight;
    }

    /// <summary>
    /// The soldiers' ways pass gaps that are too narrow for a horse, and a hoop is wider still: each keeps to the ways
    /// that giants take where the soldiers' way is too narrow for it (a hoop everywhere), as long as they lead there. A
    /// hoop's own gates shut it out, so it takes the giants' ways that stop at them; a horse rides through its gates.
    /// </summary>
    private Vector3 NextCorner(Vector3 goal)
    {
        var hoop = PlayerMovement.instance is PlayerBallMovement;
        if (
            !hoop
            && Pathfinder.Active.TryFindPath(Place, goal, Graphs.PlayerGround, corners)
            && IsWideEnough(corners, goal)
        )
            return Ahead(goal);
        if (
            !Pathfinder.Active.TryFindPath(Place, goal, hoop ? Graphs.Large : Graphs.LargeBackup, corners)
            || Vector2.Distance(corners[^1].XZ, goal.XZ) > 3
        )
            Pathfinder.Active.TryFindPath(Place, goal, Graphs.PlayerGround, corners);
        return Ahead(goal);
    }

    private Vector3 Ahead(Vector3 goal) =>
        corners.Skip(1).FirstOrDefault(corner => Vector2.Distance(corner.XZ, Place.XZ) > 1.2f, goal);

    /// <summary>Whether the hero fits all along the way, but for the last few units up to the goal.</summary>
    private static bool IsWideEnough(List<Vector3> way, Vector3 goal)
    {
        var (land, edge) = (Scenes.Find<GroundCollider>(), Girth.Edge);
        for (var i = 1; i < way.Count; i++)
        {
            var (a, b) = (way[i - 1].XZ, way[i].XZ);
            var length = Vector2.Distance(a, b);
            for (var s = 0f; s < length; s += 0.5f)
                if (
                    Vector2.Lerp(a, b, s / length) is var spot
                    && Vector2.Distance(spot, goal.XZ) > 4
                    && !IsWideEnough(land, spot, edge)
                )
                    return false;
        }
        return true;
    }

    private static bool IsWideEnough(Vector3 spot) => IsWideEnough(Scenes.Find<GroundCollider>(), spot.XZ, Girth.Edge);

    /// <summary>The borders hold the hero this far from them, less a little that it can squeeze.</summary>
    private static bool IsWideEnough(GroundCollider? land, Vector2 spot, float edge) =>
        land == null || land.borders == null || land.borders.At(spot) >= edge - 0.2f;

    private bool RideUntil(Vector3 goal, Func<bool> there, float seconds = 30)
    {
        for (var looks = seconds / Sandbox.FrameSeconds / ReactionFrames; looks > 0 && MayGoOn && !there(); looks--)
        {
            HeadFor(goal, stop: true);
            game.RunUntil(there, ReactionFrames * Sandbox.FrameSeconds);
        }
        Halt();
        game.Step();
        return there();
    }

    private void HoldUntil(string action, Func<bool> done, float seconds)
    {
        game.Set(action, down: true, Pad);
        WaitUntil(done, seconds);
        game.Set(action, down: false, Pad);
        game.Step(2);
    }

    /// <summary>Walks the selection along the tiles to the branch, and confirms.</summary>
    private void Choose(Choice choice)
    {
        game.Run(0.3f);
        foreach (var direction in (PadControl[])[PadControl.DPadRight, PadControl.DPadLeft])
            for (var presses = 0; presses < 10 && !IsSelected(choice); presses++)
            {
                game.Pad.Tap(direction);
                game.Step(3);
            }
        game.Tap(IsSelected(choice) ? Actions.Confirm : Actions.Cancel, Pad);
    }

    private bool IsSelected(Choice choice) =>
        game.OpenFrame != null
        && game.OpenFrame.CurrentSelection is VMUIUpgradeChoice tile
        && tile.choiceData == choice;
}
