/*
 * Builds one layer that blocks the pointer and fills the title's background: a dark fill, a moon,
 * scattered stars, and a crown over a tagline. The sky's ornaments are pinned by fractions of the
 * layer, so they keep their places at any screen size. The crown and tagline sit in a layer of
 * their own, inset on the left by the home panel's banner width, so a change of that width moves
 * them too.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The night sky that the home panel first opens over, while the game gets ready beneath.</summary>
public static class TitleBackdropView
{
    public static Widget Build()
    {
        // The fill comes first, so that the moon, the stars and the words are drawn over it.
        var sky = Layer(
                Layer().Filled(Theme.Ink, 0f),
                Moon(),
                Star(0.58f, 0.80f, 10f),
                Star(0.70f, 0.62f, 6f),
                Star(0.86f, 0.86f, 8f),
                Star(0.93f, 0.55f, 5f),
                Star(0.62f, 0.20f, 7f),
                Star(0.80f, 0.30f, 5f),
                Star(0.95f, 0.22f, 9f),
                // Centred on the sky that the home panel leaves free, at any width and interface size.
                Layer(
                        Column(
                                Icon(Icons.Crown, 160f).Tint(Theme.Gold),
                                Caption("Menu/Tagline")
                                    .FontSize(Theme.HeadingSize)
                                    .Tint(Theme.Parchment)
                                    .Width(440f)
                                    .Align(Anchor.Centre)
                            )
                            .Pin(Anchor.Centre)
                            .Set<UIRect>(rect => rect.Pivot = Anchor.Centre)
                    )
                    .Named("Free Sky")
                    .Stretch(new Insets(HomePanel.BannerWidth, 0f, 0f, 0f))
            )
            .Named("Title Backdrop")
            .Blocking()
            .With(new UIFrame { canNotBeEscaped = true })
            .With(new TitleBackdrop());
        return sky;
    }

    private static Widget Moon() =>
        Disc(220f, Theme.Parchment.WithAlpha(0.9f)).Pin(new Vector2(0.88f, 0.78f)).Named("Moon");

    /// <summary>
    /// The icon is twice the given size: 10 makes a star 20 across.
    /// </summary>
    private static Widget Star(float x, float y, float size) =>
        Icon(Icons.Star, size * 2f).Tint(Theme.Gold.WithAlpha(0.7f)).Pin(new Vector2(x, y)).Named("Star");
}
