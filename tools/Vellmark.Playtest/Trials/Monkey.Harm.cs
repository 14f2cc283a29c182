namespace Vellmark.Playtest;

// What the monkey looks for between its presses: errors, bodies that are lost, and frames or changes that never end.
public sealed partial class Monkey
{
    /// <summary>How far below the ground a body may sink before it counts as fallen through.</summary>
    private const float Sinking = 3f;

    /// <summary>
    /// How long the clouds of a scene change, or a frame that waits on the game with nothing to press, may stay before
    /// the game counts as stuck.
    /// </summary>
    private const float LongestWait = 30f;

    /// <summary>
    /// The texts of errors that the game logs on purpose when it refuses what a player did, and that are no fault: a
    /// redeem code that the service turns down.
    /// </summary>
    private static readonly string[] RefusalsLogged = ["Redeem Failed: "];

    private float changingSince = float.NaN;
    private float shutSince = float.NaN;

    private void Look(float spent)
    {
        Visited[$"scene {Scenes.Active.Name}"] = Visited.GetValueOrDefault($"scene {Scenes.Active.Name}") + spent;
        var frame = game.FrameInCharge;
        var framed = frame != null ? $"frame {frame.Object.Name}" : "no frame";
        Visited[framed] = Visited.GetValueOrDefault(framed) + spent;
        if (Scenes.FindAll<KeyRebinder>().Exists(rebinder => rebinder.listeningToRemapPopUp.ActiveInHierarchy))
            Visited["listening for a new binding"] = Visited.GetValueOrDefault("listening for a new binding") + spent;

        foreach (var error in game.TakeErrors())
            if (!Array.Exists(RefusalsLogged, error.Contains))
                Faults.Add($"logged: {error}");

        var ground = Scenes.Active.Find<GroundCollider>();
        foreach (var (body, what) in Bodies())
        {
            var at = body.Position;
            if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z))
                Faults.Add($"{what} {body.Name} is at {at}");
            else if (ground != null && !OnTheMap(ground, at))
                Faults.Add($"{what} {body.Name} is off the map at {at}");
        }

        if (Lasts(ref shutSince, frame != null && !HasWayOut(frame), LongestWait))
            Faults.Add($"the frame {frame!.Object.Name} offers no way out");
        if (Lasts(ref changingSince, UIFrameManager.SceneIsChanging, LongestWait))
            Faults.Add($"the change from {Scenes.Active.Name} never ends");
    }

    /// <summary>Whether something has held for longer than a while, by game time.</summary>
    private static bool Lasts(ref float since, bool holds, float longest)
    {
        if (!holds)
            since = float.NaN;
        else if (float.IsNaN(since))
            since = Time.RealNow;
        return holds && Time.RealNow - since > longest;
    }

    /// <summary>The hero, then every unit and building, then every other tagged object; each once.</summary>
    private static IEnumerable<(SceneObject Body, string What)> Bodies()
    {
        HashSet<SceneObject> seen = [];
        var hero = PlayerMovement.instance;
        if (hero != null && seen.Add(hero.Object))
            yield return (hero.Object, "the hero");
        foreach (var unit in Scenes.FindAll<Hp>())
            if (!unit.Object.IsDoomed && seen.Add(unit.Object))
                yield return (unit.Object, "the unit");
        foreach (var tagged in Scenes.FindAll<TaggedObject>())
            if (!tagged.Object.IsDoomed && seen.Add(tagged.Object))
                yield return (tagged.Object, "the object");
    }

    private static bool OnTheMap(GroundCollider ground, Vector3 at)
    {
        var land = ground.Bounds;
        return at.X >= land.Min.X
            && at.X <= land.Max.X
            && at.Z >= land.Min.Z
            && at.Z <= land.Max.Z
            && at.Y >= ground.HeightAt(at) - Sinking;
    }

    /// <summary>The pause key or the cancel key leaves it, or it offers something to press.</summary>
    private static bool HasWayOut(UIFrame frame) =>
        !frame.canNotBeEscaped
        || frame
            .Object.FindAllInChildren<VellmarkUIElement>()
            .Exists(element => element.Object.ActiveInHierarchy && !element.Object.IsDoomed);
}
