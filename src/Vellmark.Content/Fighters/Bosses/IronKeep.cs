/*
 * Puts two keeps on the lair's first point. The site holds a silent figure, solid walls, a cut in
 * the paths and a hidden ruin; the BossBody holds the health and the weapons. When the body is
 * enabled it switches the silent figure off, and when it is killed the ruin appears. Settle
 * returns the body's root, so that is what a caller has to enable.
 */
namespace Vellmark.Content.Fighters;

/// <summary>The enemy's fortress. It stands on the lair's point from the first day, and can be fought once it is called.</summary>
internal static class IronKeep
{
    private const float Width = 16;

    private static readonly Weapon Shells = BossArms.Meteor(damage: 16, radius: 3.4f, speed: 12);
    /// <summary>
    /// From 20 seconds on, the castle takes 25 every 10 seconds, wherever it stands.
    /// </summary>
    private static readonly Weapon Bombard = BossArms.Meteor(damage: 25, radius: 4, speed: 22);
    private static readonly Weapon Arrows = Weapons.EnemyBow(Damage.ToPlayerSide(2.5f), Missiles.EnemyArrow);

    public static SceneObject Settle(Lair lair)
    {
        var site = lair.Post("Site", lair.Points[0]).OnLayer(Layers.Building);
        site.Add(Walls(trigger: false));
        // One wider than the walls, which leaves half a unit of clearance on each side.
        site.Add(new NavCut { graphs = Graphs.AllGround, size = new(Width + 1) });
        var silent = BossModels.IronKeep.AddTo(site).Root;
        // Kept under the site and not under the body, so that it does not depend on the fallen
        // body staying active.
        var ruin = BossModels.RuinedKeep.AddTo(site).Root.Hidden();

        var body = new BossBody(lair, BossModels.IronKeep, Walls(trigger: true), segments: 4, ETag.SiegeWeapon);
        var muzzle = body.Figure["Muzzle"];
        var mortar = body.Arm(
            new FinalBossSpellThrower
            {
                weapon = Shells,
                optionalAttackOrigin = muzzle,
                cooldownAfterSpawn = 2,
            },
            range: 34,
            cooldown: 3.2f,
            Prey.Defenders.OnFoot,
            Prey.Buildings
        );
        // However far off the castle is, waiting must not be a way to win.
        body.Arm(
            new FinalBossSpellThrower
            {
                weapon = Bombard,
                optionalAttackOrigin = muzzle,
                cooldownAfterSpawn = 20,
            },
            Prey.Anywhere,
            cooldown: 10,
            Prey.Castle
        );
        body.Arm(
            new AutoAttackTwoTargets { weapon = Arrows, spawnAttackHeight = 9 },
            range: 20,
            cooldown: 1.5f,
            Prey.Defenders
        );
        // The barrel follows the shells' targets only; the slow shots at the castle do not turn
        // it.
        body.Root.Add(
            new RotateForwardToAttackDirection
            {
                transformToRotate = body.Figure["Mortar"],
                attack = mortar,
                regularSmoothTime = 1.5f,
            }
        );
        body.Root.Add(new IronCastleEnemySpawning { hp = body.Hp, waves = [.. lair.Calls] });
        body.Root.Add(new DestroyOrDisableOnEnable { disable = [silent] });
        body.Root.Add<OnDeathKillAllEnemies>();
        body.Hp.OnKillOrKnockout.AddListener(() => ruin.SetActive(true));
        body.Sounds(
            new(
                Attack: UnitAudio.AttackType.HeavyMechanical,
                Hurt: UnitAudio.DmgType.Siege,
                Death: UnitAudio.DeathType.Building
            )
        );
        muzzle.Add(Quirks.Smoke());
        return body.Root;
    }

    /// <summary>
    /// Makes a new box for each call, since the site needs a solid one and the body a trigger. It
    /// reaches from 1 below its object to 9 above.
    /// </summary>
    private static BoxCollider Walls(bool trigger) =>
        new()
        {
            Size = new(Width, 10, Width),
            Center = Vector3.Up * 4,
            IsTrigger = trigger,
        };
}
