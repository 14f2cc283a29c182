namespace Vellmark.Content.Levels;

/// <summary>The rules by which a bonus level departs from a map's. See docs/campaign.md.</summary>
public sealed class ModePlan : DataEntry
{
    /// <summary>Seconds of each day, after which the night falls by itself.</summary>
    [Between(5, 600)]
    public float? DayTimer { get; init; }

    /// <summary>Seconds of each night, after which the day breaks whoever is still about.</summary>
    [Between(5, 900)]
    public float? NightTimer { get; init; }

    /// <summary>Whoever is still about when the day breaks falls.</summary>
    public bool ClearsAtDawn { get; init; }

    /// <summary>False: the hero cannot gather or place the army.</summary>
    public bool Commands { get; init; } = true;

    /// <summary>Each enemy arrives in a blast that hurts the player's side round it.</summary>
    public BlastPlan? ArrivalBlast { get; init; }

    /// <summary>A ward that plucks enemy shots out of the air by night, by turns on and off.</summary>
    public WardPlan? Ward { get; init; }

    public void AddTo(SceneObject rules, SceneObject hero, Land land)
    {
        if (DayTimer is not null || NightTimer is not null)
            rules.Add(
                new AutoDayNight
                {
                    autoDayLength = DayTimer is not null,
                    dayLength = DayTimer ?? 0,
                    autoNightLength = NightTimer is not null,
                    nightLength = NightTimer ?? 0,
                    uiCountdownPrefab = Countdowns.DayAndNight,
                }
            );
        if (ClearsAtDawn)
            rules.Add<AutoKillAllEnemiesBeforeSunrise>();
        hero.Get<CommandUnits>().canCommandUnitsInThisMode = Commands;
        if (Ward is { } ward)
            ward.AddTo(rules.Scene!, land);
    }

    public Weapon? ArrivalWeapon() =>
        ArrivalBlast is { } blast
            ? EnemyArms.Burst(Damage.ToPlayerSide(blast.Damage), Blasts.Explosion(blast.Radius))
            : null;

    public sealed class BlastPlan
    {
        [Between(1, 500)]
        public required float Damage { get; init; }

        [Between(1, 20)]
        public required float Radius { get; init; }
    }

    public sealed class WardPlan
    {
        public required Vector2 At { get; init; }

        [Between(4, 60)]
        public float Range { get; init; } = 18;

        /// <summary>Seconds between two shots plucked.</summary>
        [Between(0.1f, 10)]
        public float Every { get; init; } = 0.5f;

        /// <summary>Seconds on, from dusk, and then seconds off, over and over.</summary>
        [Between(1, 120)]
        public float On { get; init; } = 10;

        [Between(1, 120)]
        public float Off { get; init; } = 10;

        public void AddTo(Scene scene, Land land)
        {
            var keeper = scene.Add("Ward");
            var ward = keeper.AddChild("By Night", land.OnGround(At));
            keeper.Add(new DaytimeSensitiveActivation { activeTime = DayNightCycle.Timestate.Night, target = ward });
            var blocking = ward.Add(
                new BlockProjectiles
                {
                    blockInterval = Every,
                    range = Range,
                    fxBlockProjectile = Bursts.Gust,
                    mustHaveTags = [ETag.BlockableEnemyProjectile],
                }
            );
            var dome = ward.AddChild("Dome", Vector3.Up * 0.2f);
            var ring = dome.Add(
                new Disc
                {
                    radius = Range,
                    thickness = 0.4f,
                    color = WardColor,
                }
            );
            var floor = dome.Add(new Disc { radius = Range, color = WardColor.WithAlpha(0.12f) });
            foreach (Component part in (Component[])[blocking, ring, floor])
                ward.Add(
                    new PeriodicallyEnableAndDisableDuringEnemySpawn
                    {
                        toEnableAndDisable = part,
                        enabledDuration = On,
                        disabledDuration = Off,
                    }
                );
        }

        private static readonly Color WardColor = Color.Hex(0xC4E4FF, 0.7f);
    }
}
