/*
 * Stages one enemy or a small group in short night matches and checks how they reach the castle,
 * strike, shed pieces, recover and die. Most tests open a match with Night, place their enemies,
 * then play time forward with Run, Step or RunUntil until the expected change shows. Night
 * switches off the attacks already on the field, so enemies placed after it keep theirs. Walls,
 * castle and enemy lists are read through singletons such as TagManager.instance, so a match must
 * be open before they are used.
 */
namespace Vellmark.Game.Tests.Combat;

public class EnemyTests
{
    private const string Castle = "castle: { kind: Castle, at: [0, 0], built: [0] }";

    public static TheoryData<string> Kinds => [.. Enemies.ByName.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_gets_at_a_walled_castle_and_can_be_killed(string kind)
    {
        using var match = Night(walled: true);
        var castle = CastleCenter.instance.Hp;
        var enemy = match.Place(Enemies.ByName[kind], 30, 0);
        var icon = enemy.Get<ScreenMarkerIcon>();
        // Fails on a description that still holds an opening brace, or on a name that is only the
        // key with " Name" after it.
        Assert.DoesNotContain('{', icon.UnitDescription);
        Assert.NotEqual(icon.locaKey + " Name", icon.UnitName);

        // Harm to either one counts, because some kinds, such as the Delver, get past the wall
        // without breaking it.
        Assert.True(match.RunUntil(() => Wall.HpPercentage < 1 || castle.HpPercentage < 1, seconds: 25));

        // One sweep is not enough, since an Ooze leaves an Oozeling when it dies. Each round
        // kills, waits six seconds for whatever follows, and kills again; the two steps let the
        // dead drop off the list before it is checked.
        for (var generation = 0; generation < 2; generation++)
        {
            Hp.KillAllEnemyUnits();
            match.Run(6);
            Hp.KillAllEnemyUnits();
            match.Step(2);
        }
        Assert.Empty(TagManager.instance.EnemyUnits);
    }

    [Theory]
    [InlineData("Raider")]
    [InlineData("Tumbler")]
    [InlineData("Crag Giant")]
    [InlineData("Battering Ram")]
    public void A_wall_holds_until_it_is_broken(string kind)
    {
        using var match = Night(walled: true);
        var enemy = match.Place(Enemies.ByName[kind], 30, 0);
        // Tenfold damage shortens the siege.
        enemy.Get<AutoAttack>().DamageMultiplyer = 10;

        // Stops at whichever comes first, the wall falling or the enemy getting to its castle side
        // (a smaller X). The next assertion then tells the two apart: an enemy that slipped by a
        // standing wall fails there.
        Assert.True(match.RunUntil(() => Wall.KnockedOut || enemy.Position.X < Wall.Position.X));
        Assert.True(Wall.KnockedOut);
        Assert.True(match.RunUntil(() => CastleCenter.instance.Hp.HpPercentage < 1, seconds: 20));
    }

    [Theory]
    [InlineData("Delver")]
    [InlineData("Tumbler")]
    [InlineData("Duskwing")]
    public void A_pause_leaves_an_enemy_where_it_is(string kind)
    {
        using var match = Night();
        var enemy = match.Place(Enemies.ByName[kind], 40, 0);
        match.Run(3.8f);
        Time.Scale = 0;
        // One step is played at zero scale before the place is noted, so only movement after that
        // step counts. The comparison allows no tolerance.
        match.Step();
        var place = enemy.Position;
        match.Run(2);
        Assert.Equal(place, enemy.Position);
    }

    [Fact]
    public void A_delver_passes_under_a_standing_wall_and_cannot_strike_on_the_way()
    {
        using var match = Night(walled: true);
        var delver = match.Place(Enemies.Delver, 30, 0);
        var digger = delver.Get<Moleman>();

        Assert.True(match.RunUntil(() => !digger.meshParent.ActiveSelf, seconds: 4));
        Assert.False(digger.autoAttack.Enabled);
        // Both must hold in the same step: the attack is back on and the delver is beyond the
        // wall, which must still stand.
        Assert.True(
            match.RunUntil(() => digger.autoAttack.Enabled && delver.Position.X < Wall.Position.X, seconds: 20)
        );
        Assert.True(Wall.Alive);
    }

    [Theory]
    [InlineData("Deadeye", false)]
    [InlineData("Deadeye", true)]
    [InlineData("Bog Toad", false)]
    [InlineData("Bog Toad", true)]
    public void A_warned_attack_hits_only_the_hero_who_stays(string kind, bool leaves)
    {
        using var match = Night();
        match.PutHeroAt(25, 0);
        var enemy = match.Place(Enemies.ByName[kind], 38, 0);
        // The warning takes one of two forms, an enemy that turns invulnerable or an enabled line
        // named "Aim". The hero must still be at full health when it shows, or the blow came
        // unannounced.
        Assert.True(
            match.RunUntil(
                () => enemy.invulnerable || Scenes.FindAll<Line>().Any(line => line.Name == "Aim" && line.Enabled),
                seconds: 2
            )
        );
        Assert.Equal(1, match.Hero.Hp.HpPercentage);

        if (leaves)
            match.PutHeroAt(5, 25);

        // For a hero who left, RunUntil has to return false, so the full 3.5 seconds are played
        // out without a scratch.
        Assert.Equal(!leaves, match.RunUntil(() => match.Hero.Hp.HpPercentage < 1, seconds: 3.5f));
    }

    [Theory]
    [InlineData(0.55f, 2)]
    [InlineData(1000, 1)]
    public void An_ooze_sheds_a_piece_for_each_quarter_it_survives_losing_or_one_when_it_dies(float blow, int pieces)
    {
        using var match = Night();
        var ooze = match.Place(Enemies.Ooze, 35, 0);
        // The blow is a share of full health. At 0.55 the ooze keeps 45%, having passed the 75%
        // and 50% marks, so two pieces appear; at 1000 it dies and leaves one, not one for each
        // quarter.
        ooze.TakeDamage(blow * ooze.maxHp);
        match.Step(3);
        Assert.Equal(pieces, TagManager.instance.EnemyUnits.Count(enemy => enemy.Object.Template == Enemies.Oozeling));
    }

    [Fact]
    public void Overkill_takes_no_segments_that_were_never_there()
    {
        using var match = Night();
        var ooze = match.Place(Enemies.Ooze, 35, 0);
        var lost = 0;
        ooze.Get<TriggerOnHealthLoss>().onHealthSegmentLost.AddListener(() => lost++);
        // Knocked out rather than killed, the ooze takes three times its health in one blow. That
        // would span twelve quarters, but only the four it had may be reported.
        ooze.getsKnockedOutInsteadOfDying = true;
        ooze.TakeDamage(ooze.maxHp * 3);
        match.Step(3);
        Assert.Equal(4, lost);
    }

    [Fact]
    public void Wards_witches_and_whirls_undo_what_is_done_to_them()
    {
        using var match = Night();
        var (knight, whirl, troll) = (
            match.Place(Enemies.Oathbreaker, 40, 10),
            match.Place(Enemies.CinderWhirl, 40, -10),
            match.Place(Enemies.Troll, 40, 0)
        );
        match.Place(Enemies.HedgeWitch, 42, 0);
        knight.TakeDamage(1000);
        // One point is left, so the whirl lives to recover.
        whirl.TakeDamage(whirl.maxHp - 1);
        troll.TakeDamage(20);

        // All three must be back at full health within this time, though they were hurt by very
        // different amounts.
        match.Run(5.5f);

        Assert.All([knight, whirl, troll], enemy => Assert.Equal(1, enemy.HpPercentage));
        Assert.True(knight.TakeDamage(1000));
        Assert.True(whirl.TakeDamage(whirl.maxHp));
    }

    [Fact]
    public void A_keg_that_is_shot_blows_up_the_hero_beside_it_but_not_its_friends()
    {
        using var match = Night();
        // Hero and ram stand three units from the keg on opposite sides, so distance cannot
        // explain why only one is hurt.
        match.PutHeroAt(30, 3);
        var (keg, ram) = (match.Place(Enemies.PowderKeg, 30, 0), match.Place(Enemies.BatteringRam, 30, -3));
        // The hero has had a swing at it already.
        ram.SetHpToMaxHp();
        keg.TakeDamage(keg.maxHp);
        Assert.Equal((true, false), (match.Hero.Hp.HpPercentage < 1, ram.HpPercentage < 1));
    }

    [Fact]
    public void Riding_into_a_thornback_hurts_before_it_bites()
    {
        using var match = Night();
        match.PutHeroAt(20, 0);
        // A cooldown of 100 keeps its own attack out of the two-second ride, so the harm can only
        // come from the contact.
        match.Place(Enemies.Thornback, 32, 0).Get<AutoAttack>().SetCooldownTo(100);
        match.Steer(Vector3.Right);
        Assert.True(match.RunUntil(() => match.Hero.Hp.HpPercentage < 1, seconds: 2));
    }

    [Fact]
    public void Every_other_fallen_raider_rises_as_a_wraith_that_fades_by_itself()
    {
        using var match = TestMatch.OnField(
            "nights: [[{ enemy: Raider, count: 4, line: east, every: 0 }]]",
            Mutators.RestlessDead
        );
        DayNightCycle.instance.SwitchToNight();
        match.RunUntil(() => TagManager.instance.EnemyUnits.Count == 4);
        match.Step();
        Hp.KillAllEnemyUnits();
        match.Step(2);

        // Two of the four fallen raiders return, and the list must hold nothing else.
        Assert.Equal(
            [Enemies.Wraith, Enemies.Wraith],
            TagManager.instance.EnemyUnits.Select(enemy => enemy.Object.Template)
        );
        Assert.True(match.RunUntil(() => TagManager.instance.EnemyUnits.Count == 0, seconds: 31));
    }

    /// <summary>
    /// Looked up afresh at each use. The index throws if no wall is tagged, so only tests with a
    /// walled match may read it.
    /// </summary>
    private static Hp Wall => TagManager.instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag.Wall)[0].Hp;

    /// <summary>A night that does not end, with the hero far off and the castle holding its fire.</summary>
    private static TestMatch Night(bool walled = false)
    {
        // With two dollar signs only doubled braces are filled in; the single ones are part of the
        // field's own notation.
        var match = TestMatch.OnField(
            $$"""
            slots: { {{Castle}}{{(walled ? ", wall: { kind: Wall, from: [16, -46], to: [16, 46], built: [0] }" : "")}} }
            hero: [-38, 0]
            """
        );
        DayNightCycle.instance.SwitchToNight();
        EnemySpawner.instance.pauseSpawningAtEnemyCount = 0;
        match.Step(2);
        // Runs after the two steps and before the caller places anything, so it reaches only the
        // attacks present by then.
        foreach (var attack in Scenes.FindAll<AutoAttack>())
            attack.Enabled = false;
        return match;
    }
}
