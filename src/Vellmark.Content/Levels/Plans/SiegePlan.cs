namespace Vellmark.Content.Levels;

/// <summary>
/// A level in which the player's side attacks: enemy camps that hold their ground, which the nights call up one by
/// one, and barricades that keep the army at home by day. Each morning the hero and the army are back where they began.
/// </summary>
public sealed class SiegePlan : DataEntry
{
    /// <summary>Closed by day, open by night.</summary>
    public required BarricadePlan[] Barricades { get; init; }

    /// <summary>By the name that a night's group calls them by.</summary>
    public required Dictionary<string, CampPlan> Camps { get; init; }

    /// <returns>The camps, switched off, by their names.</returns>
    public Dictionary<string, SceneObject> AddTo(Scene scene, Land land)
    {
        var blocker = scene.Add("Barricades");
        foreach (var barricade in Barricades)
            barricade.AddTo(blocker, land);
        var siege = scene.Add("Siege");
        var camps = Camps.ToDictionary(camp => camp.Key, camp => camp.Value.AddTo(siege, camp.Key, land));
        siege.Add(new ReverseSiegeManager { uphillBlocker = blocker, enemyBaseSetups = [.. camps.Values] });
        return camps;
    }

    protected internal override void Validate()
    {
        if (Camps.Count == 0)
            throw Source["camps"].Expected("at least one camp");
        if (Camps.Keys.FirstOrDefault(Enemies.ByName.ContainsKey) is { } taken)
            throw Source["camps"].Error($"expected a camp name that is not an enemy's, found '{taken}'");
    }

    public sealed class BarricadePlan
    {
        public required Vector2 At { get; init; }

        /// <summary>Degrees about the vertical; at 0 it runs along x.</summary>
        public float Turn { get; init; }

        [Between(2, 40)]
        public float Width { get; init; } = 8;

        public void AddTo(SceneObject blocker, Land land)
        {
            var bar = blocker.AddChild("Barricade", land.OnGround(At)).OnLayer(Layers.Building);
            bar.Rotation = Quaternion.Euler(0, Turn, 0);
            WallModels.Barricade(1)(Width).AddTo(bar);
            bar.Add(new BoxCollider { Size = new(Width, 4, 2.4f), Center = Vector3.Up * 2 });
            bar.Add(new NavCut { graphs = Graphs.PlayerGround, size = new(Width, 3) });
        }
    }

    public sealed class CampPlan : DataEntry
    {
        public required Vector2 At { get; init; }

        /// <summary>How far from their fire the guards go after what comes near.</summary>
        [Between(4, 40)]
        public float Holds { get; init; } = 14;

        public required GuardPlan[] Guards { get; init; }

        public SceneObject AddTo(SceneObject siege, string name, Land land)
        {
            var camp = siege.AddChild(name, land.OnGround(At));
            var fire = camp.AddChild("Fire");
            PropModels.Bonfire.AddTo(fire);
            fire.AddChild("Flames", Vector3.Up * 0.5f).Add(Bursts.Flames(radius: 0.55f, rate: 30));
            fire.AddChild("Glow", Vector3.Up * 2.5f).Add(new Light { range = 14, color = Blasts.Ember });
            var all = Guards.SelectMany(guard => Enumerable.Repeat(guard, guard.Count)).ToArray();
            for (var i = 0; i < all.Length; i++)
            {
                var around = Quaternion.Euler(0, i * 360f / all.Length, 0) * Vector3.Forward * (3 + i % 3);
                var guard = all[i].Enemy.OneOf(Enemies.ByName).Instantiate(land.OnGround(At + around.XZ), parent: camp);
                foreach (var movement in guard.FindAllInChildren<PathfindMovementEnemy>())
                    Hold(movement);
            }
            camp.SetActive(false);
            return camp;
        }

        /// <summary>Forgets the castle and whatever lies beyond the camp's reach; between fights the guard walks home.</summary>
        private void Hold(PathfindMovementEnemy guard)
        {
            guard.targetPriorities.RemoveAll(priority => priority.mustHaveTags.Contains(ETag.CastleCenter));
            foreach (var priority in guard.targetPriorities)
                priority.range = MathF.Min(priority.range, Holds);
        }

        protected internal override void Validate()
        {
            if (Guards.Length == 0)
                throw Source["guards"].Expected("at least one group of guards");
        }
    }

    public sealed class GuardPlan
    {
        public required DataNode Enemy { get; init; }

        [Between(1, 40)]
        public int Count { get; init; } = 1;
    }
}
