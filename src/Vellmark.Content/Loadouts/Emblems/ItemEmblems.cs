using static Vellmark.Content.Loadouts.Motifs;
using static Vellmark.Content.Widgets.Svg;

namespace Vellmark.Content.Loadouts;

/// <summary>The items' icons, each named as its item.</summary>
public static partial class ItemEmblems
{
    public static readonly VectorSprite PerkPoint = Draw("Perk Point")
        .Stroke(Polygon(50, 50, 42, 6), 8)
        .Rounded(Star(50, 52, 24, 11), 2.5f, Gold);

    public static readonly VectorSprite Trophy = Draw("Trophy")
        .Stroke("M28 22H12C12 42 20 48 34 50M72 22H88C88 42 80 48 66 50", 7)
        .Rounded("M27 11H73V36Q73 58 54 63V78H46V63Q27 58 27 36Z", 2, Gold)
        .Fill(Box(28, 79, 44, 14, 4))
        .Cut(Star(50, 34, 14, 6));

    /// <summary>An item without an emblem of its own shows a hammer.</summary>
    public static Sprite Of(Equippable item) =>
        Declared.All<VectorSprite>(typeof(ItemEmblems)).FirstOrDefault(emblem => emblem.Name == item.displayName)
        ?? Icons.Hammer;
}
