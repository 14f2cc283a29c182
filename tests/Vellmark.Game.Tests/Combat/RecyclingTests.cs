/*
 * Checks that handing out the trees of spent enemies, missiles and bursts again changes nothing in
 * play and saves memory. Template.ReusesSpentTrees is the static switch, set once a match is open
 * and before the templates concerned are instantiated. Fight plays one fixed battle, with Band
 * sending in enemies, and returns its outcome, the bytes allocated and the number of different
 * enemy trees, so runs with and without reuse can be compared. The other tests look at the
 * declared templates, or follow one enemy through death and return.
 */
namespace Vellmark.Game.Tests.Combat;

public sealed class RecyclingTests
{
    [Fact]
    public void Spent_enemies_missiles_and_bursts_serve_again_and_the_fight_comes_out_the_same()
    {
        Fight(reuse: true); // so that neither pays for the first compiling
        var (fresh, freshBytes, freshTrees) = Fight(reuse: false);
        var (reused, reusedBytes, reusedTrees) = Fight(reuse: true);
        // The outcome lists the name, health and place of everything with health, and the number
        // that came, so the smallest drift between the two fights fails here.
        Assert.Equal(fresh, reused);
        Assert.True(reusedBytes < freshBytes * 2 / 3, $"{reusedBytes} bytes with reuse, {freshBytes} without");
        Assert.True(reusedTrees < freshTrees / 2, $"{reusedTrees} raiders made with reuse, {freshTrees} without");
    }

    [Fact]
    public void Every_recycled_template_is_made_only_of_parts_that_restore_themselves()
    {
        using var game = new TestGame();
        // Weapons bring in effects through Shown as well, and several may share one, hence
        // Distinct below. A template with no hindrance has a null Unrecyclable.
        var recycled = Declared.All<Template>().Concat(Declared.All<Weapon>().SelectMany(Shown)).Where(t => t.Recycles);
        Assert.All(recycled.Distinct(), template => Assert.True(template.Unrecyclable == null, template.Name));
    }

    [Fact]
    public void The_enemies_that_come_by_the_dozen_come_back_from_their_spent_trees()
    {
        using var game = new TestGame();
        Template[] common =
        [
            Enemies.Raider,
            Enemies.Skitter,
            Enemies.Poacher,
            Enemies.Shieldbearer,
            Enemies.Duskwing,
            Enemies.Gloomhound,
            Enemies.HedgeWitch,
            Enemies.Troll,
            Enemies.Mangonel,
        ];
        // Asks for more than the test above: these kinds must really hand out spent trees, while
        // none of the recruits' templates may.
        Assert.All(common, kind => Assert.True(kind.HandsOutSpentTrees, $"{kind}: {kind.Unrecyclable}"));
        Assert.DoesNotContain(Declared.All<Template>(typeof(Recruits)), kind => kind.HandsOutSpentTrees);
    }

    [Fact]
    public void An_elite_that_falls_comes_back_as_a_plain_enemy_like_a_new_one()
    {
        using var match = TestMatch.OnField("hero: [-35, 0]");
        var fresh = Describe(Arrive(reuse: false));
        var elite = Arrive(reuse: true);
        Spawn.AdjustEnemyParametersAfterSpawn(elite, elite: true);
        match.Run(seconds: 1);
        // Guards the last assertion: if Describe could not tell an elite from a plain enemy, the
        // equality at the end would prove nothing.
        Assert.NotEqual(fresh, Describe(elite));
        elite.Get<Hp>().TakeDamage(float.MaxValue);
        // Gives the fallen elite time to become a spent tree that can be handed out.
        match.Run(seconds: 6);

        var again = Arrive(reuse: true);
        // Must be the very same object. Otherwise the comparison after it would describe a new
        // enemy and say nothing about restoring.
        Assert.Same(elite, again);
        Assert.Equal(fresh, Describe(again));

        SceneObject Arrive(bool reuse)
        {
            Template.ReusesSpentTrees = reuse;
            var enemy = Enemies.Poacher.Instantiate(match.Level.Land.OnGround(new(20, 0)));
            // Lets the enemy's own start run, since that also changes what Describe reads.
            match.Step(2);
            return enemy;
        }
    }

    /// <summary>What the spawner, its perks and the fighter's own start may change in an enemy.</summary>
    private static string Describe(SceneObject enemy)
    {
        var (hp, attack, movement) = (enemy.Get<Hp>(), enemy.Get<AutoAttack>(), enemy.Get<PathfindMovement>());
        var materials = enemy.FindAllInChildren<MeshRenderer>().Select(part => part.material.Name);
        // The attack and the movement keep separate priorities, and both are described. Order
        // counts, so a list restored in another order reads as a difference.
        var priorities = attack.targetPriorities.Concat(movement.targetPriorities);
        return string.Join(
            "; ",
            [
                $"{hp.HpValue}/{hp.maxHp} {hp.Elite} {hp.HpOriginal}",
                string.Join(" ", materials),
                $"{attack.DamageMultiplyer} {attack.cooldownDuration} {movement.movementSpeed} {movement.keepDistanceOf}",
                .. priorities.Select(p =>
                    $"{p.range} {string.Join(",", p.mustHaveTags)} / {string.Join(",", p.mayNotHaveTags)}"
                ),
                string.Join(",", enemy.Get<TaggedObject>().tags),
            ]
        );
    }

    /// <summary>
    /// A weapon need not fill all of these; OfType drops the nulls.
    /// </summary>
    private static IEnumerable<Template> Shown(Weapon weapon) =>
        new[]
        {
            weapon.projectileVisuals,
            weapon.fxSpawnOnAttacker,
            weapon.fxSpawnOnVictim,
            weapon.spawnOnGroundWhenTargetingGround,
            weapon.spawnInAirWhenTargetingAir,
        }.OfType<Template>();

    /// <summary>
    /// Archers, a fire archer, a frost mage, a herbalist, a tower and the hero against raiders and poachers who come on
    /// again as they fall, while the others still aim at them, shoot at them and hold them as targets; and a hedge witch,
    /// a troll that shakes the ground and a mangonel. Two wards pluck some of the arrows, stones and spells out of the air.
    /// </summary>
    private static (string Outcome, long Bytes, int Trees) Fight(bool reuse)
    {
        using var match = TestMatch.OnField(
            "hero: [13, 0]\nslots: { tower: { kind: Defense Tower, at: [-2, 6], built: [0] } }"
        );
        Template.ReusesSpentTrees = reuse;
        Template[] defence =
        [
            Recruits.Longbowman,
            Recruits.Longbowman,
            Recruits.FireArcher,
            Recruits.FrostMage,
            Recruits.Herbalist,
        ];
        // Sets the five in a row two units apart, at x from -4 to 4.
        for (var i = 0; i < defence.Length; i++)
            match.Place(defence[i], -4 + 2 * i, 0);
        // One ward for each kind of missile, with its own interval, so missiles also end in
        // mid-air and not only on a target.
        foreach (var (kind, every) in new[] { (ETag.BlockableEnemyProjectile, 0.4f), (ETag.MagicProjectile, 1.5f) })
            Scenes
                .Active.Add("Ward", new Vector3(3, 0, 4))
                .Add(
                    new BlockProjectiles
                    {
                        blockInterval = every,
                        range = 12,
                        fxBlockProjectile = Bursts.Gust,
                        mustHaveTags = [kind],
                    }
                );
        (Template, float)[] others = [(Enemies.HedgeWitch, 9), (Enemies.Troll, 20), (Enemies.Mangonel, 22)];
        for (var i = 0; i < others.Length; i++)
            match.Place(others[i].Item1, others[i].Item2, i * 3 - 6);
        var band = Scenes.Active.Add("Band").Add(new Band { ground = match.Level.Land });
        // Counted from here, so setting up the field is left out. The counter covers this thread
        // only and is read again before the closing text is built, which would add to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        match.Run(seconds: 60);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var standing = Scenes.FindAll<Hp>().Select(hp => $"{hp.Name} {hp.HpValue} {hp.Position}");
        return (string.Join("; ", standing) + $"; {band.came} came", bytes, band.made.Count);
    }

    /// <summary>Keeps eight enemies on the field, each new one where the one before it came on.</summary>
    private sealed class Band : Component
    {
        public required Land ground;
        /// <summary>
        /// A set, so a tree that comes back counts once. With reuse it stays small while came goes
        /// on rising.
        /// </summary>
        public readonly HashSet<SceneObject> made = [];
        public int came;
        private readonly List<Held<Hp>> standing = [];

        protected override void OnUpdate()
        {
            // An enemy counts as standing until its Value reads null. Clearing these first frees
            // their places for the loop below, so the band is back to eight within the same
            // update.
            standing.RemoveAll(held => held.Value == null);
            while (standing.Count < 8)
            {
                // Two raiders, then a poacher.
                var kind = came % 3 == 2 ? Enemies.Poacher : Enemies.Raider;
                // Kind and place depend on came alone, so both fights get the same arrivals. The
                // sixth, with came at 5, stands at x 21, z -1.
                var enemy = kind.Instantiate(ground.OnGround(new(16 + came % 8, came % 4 * 2 - 3)));
                made.Add(enemy);
                standing.Add(enemy.Get<Hp>());
                // Raised last, since the kind and the place above are worked out from the old
                // value.
                came++;
            }
        }
    }
}
