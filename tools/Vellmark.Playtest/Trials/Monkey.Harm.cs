namespace Vellmark.Playtest;

// What the monkey looks for between its presses: errors, bodies that are lost, and frames or changes that never end.
public sealed partial class Monkey
{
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

        Faults.AddRange(Strays.Now());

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

    /// <summary>The pause key or the cancel key leaves it, or it offers something to press.</summary>
    private static bool HasWayOut(UIFrame frame) =>
        !frame.canNotBeEscaped
        || frame
            .Object.FindAllInChildren<VellmarkUIElement>()
            .Exists(element => element.Object.ActiveInHierarchy && !element.Object.IsDoomed);
}
