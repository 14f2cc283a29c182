/*
 * Builds a PerkManager whose slots are filled from the Items, Perks and Mutators catalogues. Slot
 * names and item names seldom match, so this table is where the two vocabularies meet: code that
 * asks about glassCanon is asking about Perks.Recklessness. Slots from tigerGodPerk down take
 * their items from Mutators, even where the slot's name ends in Perk.
 */
namespace Vellmark.Content.Loadouts;

/// <summary>Tells the rules which item is which, and what there is to earn.</summary>
public static class Progression
{
    /// <summary>
    /// Each call makes a new manager and spreads Items.All into a new collection for it, so the
    /// list holds what Items.All yields at that moment. The compiler checks an entry's type but not
    /// its meaning: swap two items of the same type and it still builds, with each slot standing
    /// for the other's item.
    /// </summary>
    public static PerkManager NewPerkManager() =>
        new()
        {
            allEquippables = [.. Items.All],
            royalMint = Perks.Dowry,
            treasureHunter = Perks.BuriedTreasure,
            loan = Perks.Moneylender,
            glassCanon = Perks.Recklessness,
            warriorMode = Perks.LoneChampion,
            commanderMode = Perks.Marshal,
            spellScroll = Perks.RuneRibbon,
            lightMaterials = Perks.Featherweight,
            riskTaker = Perks.Brinkmanship,
            healingGold = Perks.LuckyPenny,
            healintSpirits = Perks.KindlySprites,
            archerySkills = Perks.Fletchers,
            iceMagic = Perks.Hoarfrost,
            rangedResistence = Perks.Pavises,
            meleeResistence = Perks.Gambesons,
            healthPotions = Perks.FieldRations,
            antiAirTelescope = Perks.Spyglass,
            strongerHerosActive = Perks.Legends,
            meleeDamage = Perks.Whetstones,
            rangedDamage = Perks.BodkinPoints,
            eliteTowers = Perks.MasterGunners,
            experienceGain = Perks.Veterans,
            outpost = Perks.BorderWatch,
            royalProtection = Perks.UnderTheBanner,
            lastStand = Perks.RallyingBell,
            tigerGodPerk = Mutators.Fangs,
            turtleGodPerk = Mutators.ThickHides,
            falconGodPerk = Mutators.Tailwind,
            ratGodPerk = Mutators.LeanYears,
            cheeseGod = Mutators.EarlyRush,
            godOfDeath = Mutators.LongSleep,
            destructionGod = Mutators.Rubble,
            tauntThePhoenixGod = Mutators.TrollBlood,
            prayToWarGods = Mutators.Mercy,
            eliteGod = Mutators.Champions,
            growthGod = Mutators.RisingTide,
            rangeGod = Mutators.LongArms,
            godOfChaos = Mutators.Disarray,
            godOfAfterlife = Mutators.RestlessDead,
            godOfChoice = Mutators.NarrowPaths,
            pacifistPact = Mutators.VowOfPeace,
        };
}
