/*
 * Plays the boss fights in simulated matches and checks the rules of each boss. BossArena.Enter
 * supplies a match and the boss's hit points; the tests then deal damage directly and use RunUntil
 * with a time limit to wait for each stage. Fights played to the end finish in AssertVictory. The
 * king's separate behaviours are tested on a plain field instead, and the last test checks that a
 * level description calling a boss wrongly is refused.
 */
namespace Vellmark.Game.Tests.Waves;

public class BossTests
{
    /// <summary>
    /// The king compares his health with the castle's, so tests that place him alone need a castle
    /// on the field.
    /// </summary>
    private const string WithCastle = "slots: { castle: { kind: Castle, at: [0, 0], built: [0] } }";

    /// <summary>
    /// Counts the living helpers of a boss; units tagged as bosses are left out, so a boss that
    /// appears does not change the number.
    /// </summary>
    private static int Others => TagManager.instance.EnemyUnits.Count(enemy => !enemy.Has(ETag.Boss));

    [Fact]
    public void The_queen_storms_rains_bolts_calls_ghosts_and_takes_them_with_her()
    {
        var (match, hp) = BossArena.Enter("Pale Queen");
        using var _ = match;
        var queen = hp.Get<Ghostqueen>();
        // The castle must outlast the long wait for each of her attacks, or the match could end
        // before the sequence is through.
        CastleCenter.instance.Hp.invulnerable = true;

        // The waits follow the order of her attack cycle: storm, standing still, bolts, four
        // ghosts and the storm again. Each starts where the one before succeeded, so their order
        // matters.
        Assert.True(match.RunUntil(() => queen.aaFireStorm.Enabled && !queen.aaFireSpray.Enabled, seconds: 2));
        Assert.True(match.RunUntil(() => queen.followPath.speed == 0, seconds: 10));
        Assert.True(match.RunUntil(() => Scenes.FindAll<SpawnAttackAfter>().Count > 0, seconds: 4));
        Assert.True(match.RunUntil(() => Others == 4, seconds: 12));
        Assert.True(match.RunUntil(() => queen.aaFireStorm.Enabled, seconds: 12));
        hp.TakeDamage(1e6f);
        AssertVictory(match);
    }

    [Fact]
    public void The_queens_bolts_fall_round_the_hero_as_hard_as_she_has_grown()
    {
        var (match, hp) = BossArena.Enter("Pale Queen");
        using var _ = match;
        var queen = hp.Get<Ghostqueen>();
        CastleCenter.instance.Hp.invulnerable = true;
        // A value other than 1, so that the check below shows the bolts take her multiplier over.
        queen.autoAttack.DamageMultiplyer = 2.5f;

        HashSet<SpawnAttackAfter> seen = [];
        // The set counts a bolt once however many frames it lasts. The limit of 2400 frames ends
        // the loop if too few fall.
        for (var frame = 0; frame < 40 * 60 && seen.Count < queen.fireBoltCount; frame++)
        {
            match.Step();
            foreach (var bolt in Scenes.FindAll<SpawnAttackAfter>())
                if (seen.Add(bolt))
                {
                    // Measured in the frame a bolt is first seen, before the hero can move far.
                    // The larger of the two axes counts, so the area is a square: a bolt 7 away on
                    // both axes passes.
                    var stray = bolt.Position - match.Hero.Position;
                    Assert.InRange(MathF.Max(MathF.Abs(stray.X), MathF.Abs(stray.Z)), 0, 7.5f);
                    Assert.Equal(2.5f, bolt.damageMultiplyer);
                }
        }
        Assert.Equal(queen.fireBoltCount, seen.Count);
    }

    [Fact]
    public void Dorizivov_cannot_be_hurt_as_it_moves_and_loses_one_stage_to_a_blow()
    {
        var (match, hp) = BossArena.Enter("Dorizivov");
        using var _ = match;
        var boss = hp.Get<KeyframedBoss>();
        Assert.True(match.RunUntil(() => Others > 0, seconds: 9));

        foreach (var stage in (int[])[1, 2, 3])
        {
            // Would leave 20 hit points, but a blow stops at the next quarter: 0.75, then 0.5,
            // then 0.25. The 100 dealt a second later must change nothing, as the boss is on the
            // move by then.
            hp.TakeDamage(hp.HpValue - 20);
            match.Run(1);
            hp.TakeDamage(100);
            Assert.Equal(1 - stage / 4f, hp.HpPercentage);
            Assert.True(match.RunUntil(() => !hp.invulnerable, seconds: 5));
            // It can be hurt again once it has arrived at the keyframe of the new stage.
            Assert.Equal(boss.mainKeyframes[stage].Position, hp.Position);
        }
        hp.TakeDamage(1e6f);
        AssertVictory(match);
    }

    [Fact]
    public void The_dragon_burns_the_castle_and_even_in_a_pause_its_fall_brings_the_king()
    {
        var (match, dragon) = BossArena.Enter("Ashwing");
        using var _ = match;
        Assert.True(match.RunUntil(() => dragon.Get<FinalBossDragon>().pukingLogic.ActiveSelf, seconds: 12));
        match.Run(1);
        Assert.True(CastleCenter.instance.Hp.HpPercentage < 1);
        // Set only after the burning has been checked; from here on the castle has to survive
        // until the end.
        CastleCenter.instance.Hp.invulnerable = true;
        for (var segment = 1; segment < 3; segment++)
        {
            dragon.TakeDamage(dragon.maxHp / 3);
            match.Step();
            Assert.True(dragon.invulnerable);
            // Waits until the dragon can be hurt again, since the next third would otherwise be
            // lost.
            match.Run(7.1f);
        }

        Time.Scale = 0;
        match.Step();
        // Counted in the pause just before the blow. No step follows until the count is compared,
        // so the five helpers must appear within the call to TakeDamage.
        var before = Others;
        Assert.True(dragon.TakeDamage(1e6f));
        Assert.Equal(before + 5, Others);
        Time.Scale = 1;
        match.Run(1);

        // Single also shows that the dragon has left the list, since it would be a second boss.
        var king = TagManager.instance.EnemyUnits.Single(enemy => enemy.Has(ETag.Boss)).Hp;
        Assert.Equal(40, king.Position.Length(), tolerance: 1);
        Assert.True(match.RunUntil(() => Scenes.FindAll<CorruptKingJumpMarker>().Count > 0, seconds: 15));
        // He cannot be hurt during the leap, so the deadly blow has to wait for the landing.
        Assert.True(match.RunUntil(() => !king.invulnerable, seconds: 2));
        king.TakeDamage(1e6f);
        AssertVictory(match);
    }

    [Fact]
    public void The_keep_sends_a_wave_for_each_quarter_and_keeps_its_bar_on_a_boundary()
    {
        var (match, hp) = BossArena.Enter("Iron Keep");
        using var _ = match;
        var bar = hp.Object.FindInChildren<HealthbarMulti>()!;
        hp.TakeDamage(hp.maxHp / 4);
        match.Run(5);
        // Exactly a quarter is gone, and standing on the boundary does not yet send a wave. The
        // bar must be neither destroyed nor hidden.
        Assert.Equal((0, true), (Others, bar != null && bar.canvasParent.ActiveSelf));

        hp.TakeDamage(hp.maxHp * 0.6f);
        match.Run(2);
        // The keep is now at 0.15 of its health and has gone below three boundaries in one blow.
        // No wave may be skipped, and together they come to 12.
        Assert.Equal(12, Others);
        hp.TakeDamage(1e6f);
        AssertVictory(match);
    }

    [Fact]
    public void A_risen_king_stands_hidden_and_still_then_walks_and_at_last_leaps()
    {
        using var match = TestMatch.OnField(WithCastle);
        var king = match.Place(HollowKing.Template, 30, 0).Object;
        var helper = king.Get<CorruptedKingSpawnHelper>();
        var (body, legs, leap) = (helper.meshParent, king.Get<PathfindMovementEnemy>(), king.Get<UnitDashJumpEnemy>());
        // Read from the template, because the placed king's own speed is 0 while he is hidden.
        var stride = HollowKing.Template.Sample.Get<PathfindMovementEnemy>().movementSpeed;

        // The checks lie just before and just after three seconds, when he appears and walks. The
        // leap comes within three more, and by then the helper has removed itself.
        match.Run(2.9f);
        Assert.Equal((false, 0f, false), (body.ActiveSelf, legs.movementSpeed, leap.Enabled));
        match.Run(0.2f);
        Assert.Equal((true, stride, false), (body.ActiveSelf, legs.movementSpeed, leap.Enabled));
        match.Run(3);
        Assert.True(leap.Enabled);
        Assert.True(helper == null);
    }

    /// <summary>
    /// Being a little worse off does not count: 0.5 against 0.6 still makes him hunt, while 0.4
    /// against 0.6 does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f, true)]
    [InlineData(0.4f, 0.6f, false)]
    [InlineData(0.9f, 0.2f, true)]
    public void The_king_hunts_the_rider_unless_he_is_clearly_the_worse_for_wear(float own, float castle, bool proud)
    {
        using var match = TestMatch.OnField(WithCastle);
        var king = match.Place(HollowKing.Template, 30, 0);
        var ground = king.Get<CorruptKingGround>();

        (king.HpPercentage, CastleCenter.instance.Hp.HpPercentage) = (own, castle);
        // The lists are chosen while the match runs, so the new health values need a step to take
        // effect. Walking and leaping must switch together.
        match.Step();

        Assert.Same(
            proud ? ground.attackIfOwnHealthHigherThanCastleCenter : ground.attackIfOwnHealthLowerThanCastleCenter,
            ground.pathfindMovement.targetPriorities
        );
        Assert.Same(
            proud ? ground.jumpIfOwnHealthHigherThanCastleCenter : ground.jumpIfOwnHealthLowerThanCastleCenter,
            ground.dashJump.targetPriorities
        );
    }

    [Fact]
    public void A_landing_mark_closes_its_ring_as_the_leap_comes_down_and_then_goes()
    {
        using var match = TestMatch.OnField();
        var mark = Blasts.LandingMark(radius: 6, seconds: 1.5f).Instantiate(Vector3.Zero).Get<CorruptKingJumpMarker>();

        match.Run(0.75f);
        // Half of the 1.5 seconds has passed, so the inner ring is at half of the radius of 6. The
        // mark is gone soon after the full time.
        Assert.Equal(3, mark.innerDisc.radius, tolerance: 0.05f);
        match.Run(0.8f);
        Assert.True(mark == null);
    }

    /// <summary>
    /// The night is an index from 0. Index 3 is the fourth night, which is late enough, so only the
    /// count of 2 is wrong; index 2 is the third night and too early.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "a count of 1")]
    [InlineData(2, 1, "Pale Queen no earlier than night 4")]
    public void A_boss_is_called_alone_and_not_in_the_first_nights(int night, int count, string complaint)
    {
        var nights = Enumerable.Repeat("[{ enemy: Raider, count: 1, line: east }]", 4).ToArray();
        nights[night] = $"[{{ enemy: Pale Queen, count: {count}, line: east }}]";
        // With two dollar signs, single braces are part of the text and double ones insert a
        // value. The boss has its own entry here, so the faulty call is the only thing to complain
        // about.
        var level = $$"""
            slots: { castle: { kind: Castle, at: [0, 0], built: [0] } }
            bosses: { Pale Queen: { at: [[30, 0], [10, 0]], calls: [[{ enemy: Wraith, count: 1, line: east }]] } }
            nights: [{{string.Join(", ", nights)}}]
            """;
        using var match = TestMatch.OnField(level);
        Assert.Contains(complaint, Assert.Single(match.TakeErrors()));
    }

    /// <summary>
    /// Victory does not follow in the same frame as the last blow, so the match gets up to 20
    /// seconds to reach it.
    /// </summary>
    private static void AssertVictory(TestMatch match) =>
        Assert.True(match.RunUntil(() => match.State == LocalGamestate.State.AfterMatchVictory, seconds: 20));
}
