/*
 * Lays out the items and the trophy as a grid of labelled icons on a plain layer. The camera and
 * the player services are put into the scene and given a step before the widgets are built.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Dev.Shots;

/// <summary>Every item's icon on one sheet.</summary>
public static class ItemShots
{
    public static readonly Shot Sheet = new(
        "items",
        sandbox =>
        {
            Backdrop.AddCamera(Scenes.Active, Vector3.Zero);
            PlayerServices.Quoting(() => new()).Instantiate();
            sandbox.Step();
            // Items that share a display name appear once, and the first of them supplies the
            // icon.
            var icons = Items.All.Append(Items.Trophy).DistinctBy(item => item.displayName).Select(Labelled);
            Scenes.Active.Add(Screen("Items", order: 0, Layer().Filled(Theme.Raised), Grid(14, 120, icons)));
            sandbox.Step(2);
        }
    );

    private static Widget Labelled(Equippable item) =>
        Column(Icon(item.icon, 88), Body().Says($"<size=15>{item.displayName}")).Gap(0);
}
