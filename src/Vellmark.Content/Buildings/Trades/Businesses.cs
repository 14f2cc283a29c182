/*
 * Declares the mine, the harbour and the market, each with a component that holds its slot and
 * interactor and changes its income. The harbour works in two stages: Moor makes the hidden boats
 * and gives their parent to FishingHarbour, and FloatBoats later fetches that parent from the
 * component to set the boats on the water.
 */
namespace Vellmark.Content.Buildings;

/// <summary>The buildings whose income changes from day to day.</summary>
public static class Businesses
{
    /// <summary>A load counts a mine's decline down from its build, and a perk's refill restores this same yield.</summary>
    private const int FreshSeam = 6;

    /// <summary>Both of a harbour's steps must pay the same, or a load would change what it earns.</summary>
    private const int FirstCatch = 1;
    private const int Boats = 5;
    private const int Trawlers = 2;

    public static readonly Building Mine = Building
        .Named("Mine Shaft")
        .Tags(ETag.InfrastructureEconomy)
        .Health(70)
        .Covers(5.6f, 4.8f)
        .Lit(7)
        .With(Dig)
        .Moves("Wheel", (_, wheel) => wheel.Add(new MillRotor { rotationSpeed = 70, acceleration = 40 }))
        .Step(cost: 6, Branch.To(TradeModels.Mine).Pays(FreshSeam));

    public static readonly Building Harbour = Building
        .Named("Harbour")
        .Tags(ETag.InfrastructureEconomy)
        .Health(60)
        .Covers(6, 4.6f)
        .Lit(7)
        .LeadsCastleBy(0)
        .With(Moor)
        .OnSite(FloatBoats)
        .Step(cost: 6, Branch.To(TradeModels.Harbour).Pays(FirstCatch))
        .Step(
            cost: 14,
            Branch
                .To(TradeModels.Port)
                .Pays(FirstCatch)
                .Health(60)
                .Effect(harbour => new FishingHarbourUpgrade { fishingHarbour = harbour.The<FishingHarbour>() })
        );

    /// <summary>
    /// Being prebuilt, it gets [0] from SlotPlan.Built when the plan gives no steps, and Settlement
    /// then shows it from the start whatever the plan's level.
    /// </summary>
    public static readonly Building Market = Building
        .Named("Market")
        .Tags(ETag.InfrastructureEconomy)
        .Health(120)
        .Covers(7, 6)
        .Lit(9)
        .Prebuilt()
        .With(market =>
            market.Root.Add(new IncreaseIncomeDaily { buildSlot = market.Slot, buildingInteractor = market.Interactor })
        )
        .Step(cost: 5, Branch.To(TradeModels.Market).Pays(1));

    private static void Dig(BuildingParts mine)
    {
        // At a depth of 4.8 the entrance lies 2.4 from the middle, on the edge of the plot, and
        // the scale below comes to 2.4 + 2 = 4.4.
        var entrance = mine.Root.AddChild("Entrance", Vector3.Forward * mine.Size.Y / 2);
        entrance.LocalRotation = Quaternion.Euler(0, 180, 0);
        // Its scale is how far from the mine's middle the hero comes out.
        entrance.LocalScale = new(mine.Size.Y / 2 + 2);
        mine.Root.Add(
            new MineShaft
            {
                buildSlot = mine.Slot,
                buildingInteractor = mine.Interactor,
                mineEntrance = entrance,
                sustainableMiningPerk = Perks.DeepSeams,
                resetIncomeSustainableMining = FreshSeam,
            }
        );
    }

    private static void Moor(BuildingParts harbour)
    {
        var fleet = harbour.Built.AddChild("Fleet");
        for (var i = 0; i < Boats + Trawlers; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var boat = CountrysideModels.Skiff.AddTo(fleet).Root.Hidden();
            // Six boats lie in pairs, at depths of 7.6, 10.5 and 13.4 by integer division of i,
            // and the seventh alone at 16.4. More than 5 + 2 boats would need new berths, or they
            // would share the last.
            boat.LocalPosition = i < 6 ? new(side * 3.6f, 0, -7.6f - i / 2 * 2.9f) : new(0, 0, -16.4f);
            boat.LocalRotation = Quaternion.Euler(0, side * (100 + 4 * i), 0);
            boat.LocalScale = new(0.8f);
            boat.Add(Swell.Rocking());
        }
        harbour.Root.Add(
            new FishingHarbour
            {
                buildSlot = harbour.Slot,
                buildingInteractor = harbour.Interactor,
                activeChildOnIncomeIncrease = fleet,
                maximumIncome = Boats,
                perk = Perks.Trawlers,
                additionalBoatCapacity = Trawlers,
            }
        );
        // Holds one entry for each of the two steps, equal so that the second step leaves the
        // perk's bonus as it was.
        harbour.Root.Add(new PerkIncomeModifyer { requiredPerk = Perks.Trawlers, upgradeIncomeChange = [1, 1] });
    }

    private static void FloatBoats(Building.Site harbour)
    {
        // Reads each boat's place in the world, so it has to wait until the harbour stands on its
        // site.
        foreach (var boat in harbour.Parts.The<FishingHarbour>().activeChildOnIncomeIncrease.Children)
            boat.Position = harbour.Land.Afloat(boat.Position.XZ);
    }
}
