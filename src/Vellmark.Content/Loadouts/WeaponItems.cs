/*
 * Gives each weapon a typed property that looks its item up by display name through Items.Named,
 * on every read, since nothing is kept here.
 */
namespace Vellmark.Content.Loadouts;

/// <summary>The hero's weapons, as items of a loadout.</summary>
public static class WeaponItems
{
    public static Equippable Sword => Items.Named("Sword");
    public static Equippable Spear => Items.Named("Spear");
    public static Equippable Bow => Items.Named("Bow");
    /// <summary>
    /// The text is the lookup key, space included, so it must change together with the item's name.
    /// </summary>
    public static Equippable LightningWand => Items.Named("Lightning Wand");
    public static Equippable ShadowCodex => Items.Named("Shadow Codex");
    public static Equippable Falchion => Items.Named("Falchion");
    public static Equippable PotionVials => Items.Named("Potion Vials");
    public static Equippable Axe => Items.Named("Axe");
    public static Equippable BloodWand => Items.Named("Blood Wand");
}
