/*
 * Gives code typed access to the mutators, so that their names are spelled in one place. Each
 * property looks its item up through Items.Named whenever it is read, and throws an
 * ArgumentException if the data has no item of that name. Such a mismatch therefore shows only
 * when the property is used, not when the program is built.
 */
namespace Vellmark.Content.Loadouts;

/// <summary>The mutators: other rules, for another score.</summary>
public static class Mutators
{
    public static Equippable Fangs => Items.Named("Fangs");
    public static Equippable ThickHides => Items.Named("Thick Hides");
    public static Equippable Tailwind => Items.Named("Tailwind");
    public static Equippable LeanYears => Items.Named("Lean Years");
    public static Equippable EarlyRush => Items.Named("Early Rush");
    public static Equippable LongSleep => Items.Named("Long Sleep");
    public static Equippable Rubble => Items.Named("Rubble");
    public static Equippable TrollBlood => Items.Named("Troll Blood");
    public static Equippable Mercy => Items.Named("Mercy");
    public static Equippable Champions => Items.Named("Champions");
    public static Equippable RisingTide => Items.Named("Rising Tide");
    public static Equippable LongArms => Items.Named("Long Arms");
    public static Equippable Disarray => Items.Named("Disarray");
    public static Equippable RestlessDead => Items.Named("Restless Dead");
    public static Equippable NarrowPaths => Items.Named("Narrow Paths");
    public static Equippable VowOfPeace => Items.Named("Vow of Peace");
}
