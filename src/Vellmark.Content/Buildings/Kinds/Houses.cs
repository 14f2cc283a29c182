/*
 * Declares the house as one static Building, put together by chained calls: its shared parts and
 * perk components first, then a ladder of two steps from cottage to townhouse. The second step
 * activates Lookout, which arms the house with the hunting bow.
 */
namespace Vellmark.Content.Buildings;

/// <summary>Where the taxes come from.</summary>
public static class Houses
{
    private static readonly Weapon HuntingBow = Weapons.Bow(Damage.ToEnemies(3).AsMissile(), Missiles.Arrow);

    public static readonly Building House = Building
        .Named("House")
        .Tags(ETag.House, ETag.InfrastructureEconomy)
        .Health(40)
        .Covers(4, 4.2f)
        .Lit(6)
        .With(house => house.Built.Add(new PerkIndestructible { indestructiblePerk = Perks.Cellars }))
        .With(house =>
            house.Root.Add(
                new PerkRemoveDestroyedAtNightTag
                {
                    perkRequirement = Perks.Cellars,
                    buildingInteractor = house.Interactor,
                }
            )
        )
        .Step(cost: 2, Branch.To(HouseModels.Cottage).Pays(1))
        .Step(cost: 3, Branch.To(HouseModels.Townhouse).Pays(1).Health(30).Activates(Lookout));

    /// <summary>Only with its perk.</summary>
    private static SceneObject Lookout(BuildingParts house)
    {
        var post = house
            .Arm(new AutoAttack { weapon = HuntingBow, spawnAttackHeight = 4 }, range: 13, cooldown: 1.2f, Prey.Enemies)
            .Object;
        HouseModels.Lookout.AddTo(post).Root.LocalPosition = new(2, 0, 2.4f);
        // Sits on the post itself, which carries both the attack and the lookout's model, so that
        // without the perk neither is left behind.
        post.Add(new PerkDestroySceneObjectModifyer { perk = Perks.TownWatch, destroyIfPerkIsNotEquipped = true });
        return post;
    }
}
