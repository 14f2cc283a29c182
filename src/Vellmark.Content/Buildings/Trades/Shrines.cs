/*
 * Declares an indestructible building with one step, which is given its sleeping and its woken
 * state at once. Hallow makes an attack and the parts of the woken model, then hands both, hidden,
 * to a Shrine component as the things to enable on completion. That component also holds the
 * experience needed, the range it is gathered in, the progress bar to disable and the mesh to swap
 * in. The building's rings and a perk component are then pointed at the same Shrine.
 */
namespace Vellmark.Content.Buildings;

/// <summary>The old stones, which wake once enough has died around them.</summary>
public static class Shrines
{
    private static readonly Color Glow = Color.Hex(0xD7B0FF);

    private static readonly Weapon Wisps = Weapons.Bow(
        Damage.ToEnemies(12),
        Missiles.Of(
            "Wisp",
            new("Wisp", Materials.Ally, () => Kit.Ball(0.4f, sides: 6).Paint(Kit.Magic)),
            Materials.Ally,
            Glow.WithAlpha(0.7f)
        ),
        speed: 26
    );

    public static readonly Building Shrine = Building
        .Named("Shrine")
        .Tags(ETag.PlayerShrine)
        .Covers(3.6f, 3.6f)
        .Indestructible()
        .With(Hallow)
        .Step(cost: 3, Branch.To(SacredModels.SleepingShrine));

    private static void Hallow(BuildingParts stones)
    {
        // Armed here but hidden further down, in the list of things to enable, so the wisps do not
        // shoot before the shrine completes.
        var attack = stones.Arm(
            new AutoAttack { weapon = Wisps, spawnAttackHeight = 5.5f },
            range: 19,
            cooldown: 0.8f,
            Prey.Enemies
        );
        // Only the added parts are hidden until completion. The trunk of the same model goes to
        // the Shrine separately, as the replacement mesh.
        var woken = SacredModels.WokenShrine.AddPartsTo(stones.Mesh.Object);
        woken["Heart"].Add(new MillRotor { rotationSpeed = 60, acceleration = 60 });
        woken.Root.Add(Bursts.Motes(Glow, count: 0, radius: 2).Steady(rate: 6));
        var shrine = stones.Built.Add(
            new Shrine
            {
                parentBuildSlot = stones.Slot,
                productionBar = stones.Bar,
                replacementMesh = SacredModels.WokenShrine.Trunk,
                maxXp = 600,
                collectionRange = 18,
                enableOnComplete = [attack.Object.Hidden(), woken.Root.Hidden()],
                disableOnComplete = [stones.Bar.Object],
                levelParticle = stones.Built.AddChild("Feeding").Add(Bursts.Motes(Glow, count: 8, radius: 1.6f)),
                upgradeParticles = stones.Built.AddChild("Waking").Add(Bursts.Motes(Glow, count: 70, radius: 3)),
            }
        );
        // Has to follow the creation of the Shrine, since the rings and the perk below both refer
        // to that one instance.
        stones.Rings.optionalShrine = shrine;
        stones.Root.Add(
            new AncientShrinePerk
            {
                requiredPerk = Perks.OldStones,
                buildSlot = stones.Slot,
                shrine = shrine,
            }
        );
    }
}
