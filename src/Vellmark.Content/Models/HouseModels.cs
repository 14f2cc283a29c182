using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;

namespace Vellmark.Content.Models;

/// <summary>Where the kingdom's taxpayers live.</summary>
public static class HouseModels
{
    public static readonly Model Cottage = new(
        "Cottage",
        Materials.Building,
        () =>
            [
                Box(3.7f, 0.4f, 4.1f, bevel: 0.1f).Paint(Stone),
                Box(3.4f, 2.5f, 3.8f),
                Box(0.3f, 2.4f, 0.3f).Paint(Timber).At(1.62f, 0, 1.82f).MirrorX().MirrorZ(),
                Box(3.5f, 0.22f, 3.94f).Paint(Timber).Up(2.3f),
                Gable(3.4f, 1.6f, 3.8f).Up(2.5f),
                TiledRoof(3.4f, 1.6f, 3.8f, Tile).Up(2.5f),
                Chimney(1.7f).At(0.85f, 3.1f, -0.9f),
                Door().At(-0.5f, 0, 2),
                Window().At(0.85f, 1.1f, 1.9f),
                Window().At(0, 1.1f, 1.9f).Turn(180),
                Slit(0.7f).At(0, 2.75f, 1.86f).MirrorZ(),
                Window().Row(2, x: 1.6f).At(0, 1, 1.7f).Turn(90).MirrorX(),
            ]
    );
}
