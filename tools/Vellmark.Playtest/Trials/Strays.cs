namespace Vellmark.Playtest;

/// <summary>Whoever is where nobody can be: at a position that is not a number, or off the land of the level.</summary>
public static class Strays
{
    /// <summary>How far below the ground a body may sink before it counts as fallen through.</summary>
    private const float Sinking = 3f;

    /// <summary>One line for each body that has strayed, in the scene that is open.</summary>
    public static IEnumerable<string> Now()
    {
        var ground = Scenes.Active.Find<GroundCollider>();
        foreach (var (body, what) in Bodies())
        {
            var at = body.Position;
            if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z))
                yield return $"{what} {body.Name} is at {at}";
            else if (ground != null && !OnTheMap(ground, at, mayBurrow: MayBurrow(body)))
                yield return $"{what} {body.Name} is off the map at {at}";
        }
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

    /// <summary>
    /// A boss that moves by keyframes sleeps and tunnels under the ground on purpose, and a digger's tunnel runs straight,
    /// under hills and all.
    /// </summary>
    private static bool MayBurrow(SceneObject body)
    {
        var digger = body.Find<Moleman>();
        return body.Find<KeyframedBoss>() != null || (digger != null && digger.IsTunnelling);
    }

    private static bool OnTheMap(GroundCollider ground, Vector3 at, bool mayBurrow)
    {
        var land = ground.Bounds;
        return at.X >= land.Min.X
            && at.X <= land.Max.X
            && at.Z >= land.Min.Z
            && at.Z <= land.Max.Z
            && (mayBurrow || at.Y >= ground.HeightAt(at) - Sinking);
    }
}
