/*
 * Hangs the perks' components on the hero once his parts exist. GiveAll puts most of them on the
 * root, the armour on the horse and the charge on a child of its own, and each is told which perk
 * it answers to, save the PacifistPact, which is given none here.
 */
namespace Vellmark.Content.Heroes;

/// <summary>The perks that the hero carries about. Each removes itself unless it is in the loadout.</summary>
public static class HeroPerks
{
    public static void GiveAll(HeroParts hero)
    {
        var root = hero.Root;
        root.Add(
            new PerkHpModifyer
            {
                requiredPerk = Perks.Recklessness,
                hp = hero.Hp,
                hpMultiplyer = 0.5f,
                isUnit = true,
            }
        );
        root.Add(new PerkPlayerHealthRegen { requiredPerk = Perks.LoneChampion, hpRegenMultiplyer = 1.5f });
        root.Add(new InterestPerk { requiredEquippable = Perks.CountingHouse });
        root.Add(
            new PowerTowerPerk
            {
                powerTowerPerk = Perks.TowerWarden,
                mustHaveTags = [ETag.Tower, ETag.PlayerOwned, ETag.AUTO_Alive],
            }
        );
        root.Add<PacifistPact>();
        // The remover sits on the barding's own root, so without the perk only the armour goes and
        // the horse stays. As a child of the horse's root, it moves with the gait.
        HeroModels
            .Barding.AddTo(hero.Horse.Root)
            .Root.Add(
                new PerkDestroySceneObjectModifyer { perk = Perks.PlateArmour, destroyIfPerkIsNotEquipped = true }
            );
        AddCharge(hero);
    }

    /// <summary>It hangs on the root, which never turns: turned, the charge's box would lose its depth.</summary>
    private static void AddCharge(HeroParts hero)
    {
        var charge = hero.Root.AddChild("Charge");
        charge.Add(
            new BoxCollider
            {
                Size = new(1.8f, 1.5f, 1.8f),
                Center = Vector3.Up * 1.5f,
                IsTrigger = true,
            }
        );
        // One trigger box serves two perks, one for damage and one for slowing. Blow(15) deals 15,
        // or 7.5 to enemies tagged to take less from the player.
        charge.Add(
            new RidingDamager
            {
                playerHp = hero.Hp,
                requiredUpgradeForRidingDamage = Perks.IronShoes,
                requiredUpgradeForRidingSlow = Perks.Caltrops,
                lmRecieveDamage = Layers.Enemies,
                damage = HeroArms.Blow(15),
                slowDuration = 4,
            }
        );
    }
}
