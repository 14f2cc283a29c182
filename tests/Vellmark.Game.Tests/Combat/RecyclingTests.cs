namespace Vellmark.Game.Tests.Combat;

public sealed class RecyclingTests
{
    [Fact]
    public void Spent_missiles_and_bursts_serve_again_and_the_fight_comes_out_the_same()
    {
        Fight(reuse: true); // so that neither pays for the first compiling
        var (fresh, freshBytes) = Fight(reuse: false);
        var (reused, reusedBytes) = Fight(reuse: true);
        Assert.Equal(fresh, reused);
        Assert.True(reusedBytes < freshBytes / 2, $"{reusedBytes} bytes with reuse, {freshBytes} without");
    }

    [Fact]
    public void Every_recycled_template_is_made_only_of_parts_that_restore_themselves()
    {
        using var game = new TestGame();
        var recycled = Declared.All<Template>().Concat(Declared.All<Weapon>().SelectMany(Shown)).Where(t => t.Recycles);
        Assert.All(recycled.Distinct(), template => Assert.True(template.Unrecyclable == null, template.Name));
    }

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
    /// Archers, a frost mage, a herbalist and a tower against a band of raiders, poachers, a hedge witch, a troll that
    /// shakes the ground and a mangonel; fire arrows set it alight, and two wards pluck some of the arrows, stones and
    /// spells out of the air.
    /// </summary>
    private static (string Outcome, long Bytes) Fight(bool reuse)
    {
        using var match = TestMatch.OnField(
            "hero: [-35, 0]\nslots: { tower: { kind: Defense Tower, at: [-2, 6], built: [0] } }"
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
        for (var i = 0; i < defence.Length; i++)
            match.Place(defence[i], -4 + 2 * i, 0);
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
        for (var i = 0; i < 8; i++)
            match.Place(Enemies.Raider, 16 + i, i % 4 * 2 - 3);
        (Template, float)[] others =
        [
            (Enemies.Poacher, 9),
            (Enemies.Poacher, 9),
            (Enemies.HedgeWitch, 9),
            (Enemies.Troll, 20),
            (Enemies.Mangonel, 22),
        ];
        for (var i = 0; i < others.Length; i++)
            match.Place(others[i].Item1, others[i].Item2, i * 3 - 6);
        var before = GC.GetAllocatedBytesForCurrentThread();
        match.Run(seconds: 25);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var standing = Scenes.FindAll<Hp>().Select(hp => $"{hp.Name} {hp.HpValue} {hp.Position}");
        return (string.Join("; ", standing), bytes);
    }
}
