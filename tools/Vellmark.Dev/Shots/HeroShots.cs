/*
 * Pictures the hero standing, riding, fallen and rolling, and makes two further shots for each
 * weapon: its attack and its ability. Most shots go through Of, which starts a match in Barleymead
 * with the given loadout, puts the hero in a fixed place, plays the stage and then sets the
 * camera. The weapon shots call BringCrowd first, so that night has fallen and enemies stand
 * within reach before anything is tapped. The run times after each tap decide which instant of the
 * movement is seen.
 */
namespace Vellmark.Dev.Shots;

/// <summary>The hero at close quarters, and each weapon at work on a crowd.</summary>
public static class HeroShots
{
    private const float CloseUp = 7;
    /// <summary>
    /// Both sizes end up in the camera's orthographicSize, so the larger one shows more ground and
    /// leaves room for the crowd.
    /// </summary>
    private const float Fight = 14;

    public static readonly Shot Standing = Of("hero-standing", [], CloseUp, match => match.Run(1));

    public static readonly Shot Riding = Of(
        "hero-riding",
        [Perks.PlateArmour],
        CloseUp,
        match =>
        {
            match.Steer(new(1, 0, -0.6f));
            match.Run(1.1f);
        }
    );

    public static readonly Shot Fallen = Of(
        "hero-fallen",
        [],
        CloseUp,
        match =>
        {
            BringCrowd(match);
            match.Hero.Hp.TakeDamage(1000);
            match.Run(1.2f);
        }
    );

    public static readonly Shot Rolling = Shot.In(
        "hero-rolling",
        () => TestMatch.OnField("heroRolls: true"),
        match =>
        {
            match.Steer(Vector3.Right);
            match.Run(1.5f);
        }
    );

    /// <summary>Riding at Thornwold's stone ring, and held at the edge of its bare earth.</summary>
    public static readonly Shot Hallowed = Shot.In(
        "hero-hallowed",
        () => TestMatch.In("Thornwold"),
        match =>
        {
            match.PutHeroAt(0, 52);
            match.Steer(new(1, 0, 1));
            match.Run(2.5f);
        }
    );

    public static IEnumerable<Shot> Attacks =>
        Arms.Select(weapon =>
            Of(
                $"attack-{Slug(weapon)}",
                [weapon],
                Fight,
                match =>
                {
                    BringCrowd(match);
                    match.Tap(Actions.LockTarget);
                    var struck = false;
                    // The listener marks the moment the weapon strikes, since the wait for it
                    // differs by weapon. The run ends on that flag, with five seconds as the
                    // limit, and 0.08 more lets the blow's effect show.
                    PlayerInteraction.instance.autoAttack!.onAttack.AddListener(() => struck = true);
                    match.RunUntil(() => struck, seconds: 5);
                    match.Run(0.08f);
                }
            )
        );

    public static IEnumerable<Shot> Abilities =>
        Arms.Select(weapon =>
            Of(
                $"ability-{Slug(weapon)}",
                [weapon],
                Fight,
                match =>
                {
                    BringCrowd(match);
                    match.Run(weapon == WeaponItems.BloodWand ? 0.2f : 1.4f);
                    match.Tap(Actions.Interact);
                    // Laying the extra traps takes 1.1 seconds of its own (twice 0.45, then 0.2),
                    // on top of the 0.12 that follows.
                    if (weapon == WeaponItems.Falchion)
                        LayMoreTraps(match);
                    match.Run(
                        weapon == WeaponItems.PotionVials ? 1.2f
                        : weapon == WeaponItems.Axe || weapon == WeaponItems.Spear ? 0.55f
                        : 0.12f
                    );
                }
            )
        );

    private static IEnumerable<Equippable> Arms => Items.All.OfType<EquippableWeapon>();

    /// <summary>
    /// Makes the name fit for a shot: "Long Bow" would become "long-bow".
    /// </summary>
    private static string Slug(Equippable weapon) => weapon.name.ToLowerInvariant().Replace(' ', '-');

    private static Shot Of(string name, Equippable[] loadout, float viewSize, Action<TestMatch> stage) =>
        Shot.In(
            name,
            () => TestMatch.In("Barleymead", loadout),
            match =>
            {
                match.PutHeroAt(-8, -22);
                stage(match);
                // The stage has already run with the rig on. Switching it off before the size is
                // set keeps it from steering the camera afterwards.
                Camera.Main!.Object.FindInParents<CameraRig>()!.Enabled = false;
                Camera.Main.orthographicSize = viewSize;
            }
        );

    private static void BringCrowd(TestMatch match)
    {
        DayNightCycle.instance.SwitchToNight();
        match.Run(6);
        // The crowd's front stands one unit inside the range of the weapon's first target
        // priority, but at most 9 away: a range of 5 gives 4, a range of 30 gives 9. The position
        // is read after the six seconds of night have passed.
        var front =
            match.Hero.Position.X + MathF.Min(9, PlayerInteraction.instance.autoAttack!.targetPriorities[0].range - 1);
        // Three ranks of four, 2.5 apart, with z from -29 to -21.5. The first seven are raiders,
        // so they fill the front rank and three places of the second. Tripled health helps them
        // outlast the blows.
        for (var i = 0; i < 12; i++)
            match.Place(i < 7 ? Enemies.Raider : Enemies.Poacher, front + i / 4 * 2.5f, i % 4 * 2.5f - 29).ScaleHp(3);
    }

    private static void LayMoreTraps(TestMatch match)
    {
        match.Steer(-Vector3.UnitX);
        // The hero keeps moving left, so each tap falls at a new spot. With the tap made before
        // this call there are three.
        for (var trap = 0; trap < 2; trap++)
        {
            match.Run(0.45f);
            match.Tap(Actions.Interact);
        }
        match.Run(0.2f);
    }
}
