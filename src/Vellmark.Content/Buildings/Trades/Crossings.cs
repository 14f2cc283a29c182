namespace Vellmark.Content.Buildings;

/// <summary>The bridge that the player builds, over a place that the land has left for it.</summary>
public static class Crossings
{
    /// <summary>At each end, where the hero can stand to pay.</summary>
    private const float Landing = 1.5f;

    public static readonly Building Bridge = Building
        .Named("Bridge")
        .Tags(ETag.Bridge)
        .Covers(12, TradeModels.BridgeWidth)
        .Open()
        .Indestructible()
        .OnSite(site => BarUntilBuilt(site.Parts))
        .Step(cost: 4, Branch.To(TradeModels.Bridge).Pays(1));

    /// <summary>The bar stands beside the slot, since it must hold while the plot is still hidden.</summary>
    private static void BarUntilBuilt(BuildingParts bridge)
    {
        var gap = bridge.Root.Parent!.AddChild("Gap").OnLayer(Layers.Building);
        (gap.Position, gap.Rotation) = (bridge.Root.Position, bridge.Root.Rotation);
        var size = new Vector2(MathF.Max(bridge.Size.X - 2 * Landing, 2.5f), bridge.Size.Y + 1);
        gap.Add(new BoxCollider { Size = size.AtHeight(4), Center = Vector3.Up * 2 });
        gap.Add(new NavCut { graphs = Graphs.AllGround, size = size });
        bridge.Slot.upgrades[0].upgradeBranches[0].objectsToDisable.Add(gap);
    }
}
