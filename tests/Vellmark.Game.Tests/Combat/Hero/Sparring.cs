namespace Vellmark.Game.Tests.Combat;

/// <summary>A night on the empty field, with enemies that stand still and take it.</summary>
internal static class Sparring
{
    public const float DummyHealth = 1000;
    private const string QuietNight = "[{ enemy: Raider, count: 1, line: east, after: 900 }]";

    public static ManualAttack Passive => PlayerInteraction.instance.autoAttack!;
    public static ManualAttack Ability => PlayerInteraction.instance.manualAttack!;

    /// <summary>The hero does not heal, and the night's own enemy never comes.</summary>
    public static TestMatch AtNight(params Equippable[] loadout)
    {
        var match = TestMatch.OnField($"nights: [{QuietNight}, {QuietNight}]", loadout);
        match.Hero.Get<PlayerHpRegen>().Enabled = false;
        match.BeginNight();
        return match;
    }

    public static float Lost(this Hp hp) => hp.maxHp - hp.HpValue;

    extension(TestMatch match)
    {
        public void BeginNight()
        {
            DayNightCycle.instance.SwitchToNight();
            match.Step(2);
        }

        /// <summary>A raider that neither walks nor strikes, at an offset from the hero.</summary>
        public Hp Dummy(float x, float z = 0, float health = DummyHealth, params ETag[] tags)
        {
            var place = match.Hero.Position + new Vector3(x, tags.Contains(ETag.Flying) ? Graphs.FlightHeight : 0, z);
            var dummy = Enemies.Raider.Instantiate(place).Get<Hp>();
            dummy.maxHp = health;
            match.Step();
            (dummy.PathfindMovement!.Enabled, dummy.AutoAttacks[0].Enabled) = (false, false);
            dummy.Position = place;
            foreach (var tag in tags)
                dummy.TaggedObj!.AddTag(tag);
            return dummy;
        }

        public void UseAbility()
        {
            match.Tap(Actions.Interact);
            match.Step(2);
        }

        /// <summary>Units a second, once the stick is pushed.</summary>
        public float RidingSpeed()
        {
            match.Steer(new(1, 0, 1));
            match.Step(3);
            var speed = match.Hero.Velocity.Length();
            match.Steer(Vector3.Zero);
            return speed;
        }
    }
}
