/*
 * Lets code refer to single perks without repeating their names as text. Each property asks
 * Items.Named for its item on every read and gets the same instance each time, since Items builds
 * its dictionary once. The first read may therefore also load the items file, and errors in that
 * data surface there. The return type is Equippable, and nothing here checks that the item found
 * comes from the perks' section of the file.
 */
namespace Vellmark.Content.Loadouts;

/// <summary>The perks that code has to know by name.</summary>
public static class Perks
{
    /// <summary>
    /// The text is the key in Items.ByName, taken from the plan's name. If "Dowry" were renamed in
    /// the data alone, this property would throw an ArgumentException on its next read.
    /// </summary>
    public static Equippable Dowry => Items.Named("Dowry");
    public static Equippable BuriedTreasure => Items.Named("Buried Treasure");
    public static Equippable Moneylender => Items.Named("Moneylender");
    public static Equippable Recklessness => Items.Named("Recklessness");
    public static Equippable LoneChampion => Items.Named("Lone Champion");
    public static Equippable Marshal => Items.Named("Marshal");
    public static Equippable RuneRibbon => Items.Named("Rune Ribbon");
    public static Equippable Featherweight => Items.Named("Featherweight");
    public static Equippable Brinkmanship => Items.Named("Brinkmanship");
    public static Equippable LuckyPenny => Items.Named("Lucky Penny");
    public static Equippable KindlySprites => Items.Named("Kindly Sprites");
    public static Equippable Fletchers => Items.Named("Fletchers");
    public static Equippable Hoarfrost => Items.Named("Hoarfrost");
    public static Equippable Pavises => Items.Named("Pavises");
    public static Equippable Gambesons => Items.Named("Gambesons");
    public static Equippable FieldRations => Items.Named("Field Rations");
    public static Equippable Spyglass => Items.Named("Spyglass");
    public static Equippable Legends => Items.Named("Legends");
    public static Equippable Whetstones => Items.Named("Whetstones");
    public static Equippable BodkinPoints => Items.Named("Bodkin Points");
    /// <summary>
    /// The same text also names the emblem in ItemEmblems. A new name has to be set in the data,
    /// here and there: a miss here throws, while a miss in the emblem only shows the hammer.
    /// </summary>
    public static Equippable MasterGunners => Items.Named("Master Gunners");
    public static Equippable Veterans => Items.Named("Veterans");
    public static Equippable BorderWatch => Items.Named("Border Watch");
    /// <summary>
    /// Keys are compared exactly, with upper and lower case told apart, so "Under The Banner" would
    /// not be found.
    /// </summary>
    public static Equippable UnderTheBanner => Items.Named("Under the Banner");
    public static Equippable RallyingBell => Items.Named("Rallying Bell");
    public static Equippable PlateArmour => Items.Named("Plate Armour");
    public static Equippable Courser => Items.Named("Courser");
    public static Equippable Liniment => Items.Named("Liniment");
    public static Equippable Spurs => Items.Named("Spurs");
    public static Equippable IronShoes => Items.Named("Iron Shoes");
    public static Equippable Caltrops => Items.Named("Caltrops");
    public static Equippable SecondChance => Items.Named("Second Chance");
    public static Equippable ThunderousReturn => Items.Named("Thunderous Return");
    public static Equippable TowerWarden => Items.Named("Tower Warden");
    public static Equippable CountingHouse => Items.Named("Counting House");
    public static Equippable DrillYard => Items.Named("Drill Yard");
    public static Equippable PickedMen => Items.Named("Picked Men");
    public static Equippable OldStones => Items.Named("Old Stones");
    public static Equippable Cellars => Items.Named("Cellars");
    public static Equippable DeepSeams => Items.Named("Deep Seams");
    public static Equippable Trawlers => Items.Named("Trawlers");
    public static Equippable Apprentices => Items.Named("Apprentices");
    public static Equippable Masons => Items.Named("Masons");
    public static Equippable ExtraLoopholes => Items.Named("Extra Loopholes");
    public static Equippable TownCharter => Items.Named("Town Charter");
    public static Equippable CrownLands => Items.Named("Crown Lands");
    public static Equippable StrongKeep => Items.Named("Strong Keep");
    public static Equippable TownWatch => Items.Named("Town Watch");
    public static Equippable HighPerches => Items.Named("High Perches");
    public static Equippable Millwrights => Items.Named("Millwrights");
    public static Equippable MarchingDrums => Items.Named("Marching Drums");
    public static Equippable Ashlar => Items.Named("Ashlar");
    public static Equippable PowderKegs => Items.Named("Powder Kegs");
}
