/*
 * Builds a hut's whole squad at once, as children of one object, and gives that object the
 * selector by which the units are called. AddTo places the units and lists them for respawning;
 * CallRing is the template the selector gets for its ring.
 */
namespace Vellmark.Content.Buildings;

/// <summary>A building's units, drawn up in ranks before its door, and the ring that calls them all out.</summary>
public static class Muster
{
    private const float Spacing = 1.7f;

    private static readonly Template CallRing = new(
        "Call Ring",
        root =>
        {
            // The canvas is hidden and SelectUnitUI sits on the root above it, so the component is
            // not hidden with the ring.
            var ring = Overhead.Canvas(root, "Ring", new(72, 72), height: 8.5f).Hidden();
            ring.Get<GivesWayToTheHero>().rises = true;
            ring.Add(new UIImage { Color = Color.Hex(0x1C1F38, 0.85f), CornerRadius = UIImage.Round });
            root.Add(
                new SelectUnitUI
                {
                    canvas = ring,
                    image = Overhead.Cover(ring, "Unit", new(), margin: 10),
                    mpImage = Overhead.Cover(
                        ring,
                        "Progress",
                        new()
                        {
                            Color = Color.Hex(0xC4E4FF),
                            RingWidth = 6,
                            FillDirection = FillDirection.Clockwise,
                        }
                    ),
                }
            );
        }
    );

    /// <summary>The squad is hidden, and so is every rank of it but the first. It outlasts the building's fall.</summary>
    public static UnitProductionSelector AddTo(BuildingParts hut, Template kind, int ranks, int inARank)
    {
        var squad = hut.Built.AddChild($"{kind.Name} Squad").Hidden();
        for (var i = 0; i < ranks * inARank; i++)
        {
            var unit = squad.AddChild(kind.Build());
            var height = unit.Get<TaggedObject>().Has(ETag.Flying) ? Graphs.FlightHeight : 0;
            // Integer division picks the rank and the remainder the place in it. With three in a
            // rank, units 0 to 2 stand at x -1.7, 0 and 1.7, and unit 3 starts the next rank 1.7
            // further out.
            unit.LocalPosition = new(
                (i % inARank - (inARank - 1) / 2f) * Spacing,
                height,
                hut.Size.Y / 2 + 2 + i / inARank * Spacing
            );
            unit.SetActive(i < inARank);
            // Units of the hidden ranks are listed too.
            hut.The<UnitRespawnerForBuildings>().units.Add(unit.Get<Hp>());
        }
        // The picture comes from the first unit, so there must be at least one.
        return squad.Add(
            new UnitProductionSelector
            {
                unitSprite = squad.Children[0].Get<Likeness>().icon,
                selectUnitUIPrefab = CallRing,
                measureDistanceCollider = hut.Tagged.colliderForBigOjectsToMeasureDistance!,
                selectSpeed = 1.6f,
            }
        );
    }
}
