/*
 * Builds the display for calling the night and hands its parts to NightCall, which drives them.
 * The disc, the gold ring and the ripple lie over each other in one square box, with the cue and
 * the panel of the hint hidden at first. The disc starts transparent and the ring unfilled, so
 * nothing of them is seen until NightCall changes them.
 */
namespace Vellmark.Content.Screens;

/// <summary>The ring above the hero that fills while the night is being called.</summary>
public static class NightCallRing
{
    private const float Diameter = 176f;

    public static Widget Build()
    {
        var disc = Ui.Disc(Diameter, Theme.Ink.WithAlpha(0f));
        var ring = Ui.Layer()
            .Stretch(10f)
            .With(
                new UIImage
                {
                    Color = Theme.Gold,
                    RingWidth = 12f,
                    FillAmount = 0f,
                }
            );
        var ripple = Ui.Layer().With(new UIImage { Color = Theme.Gold, RingWidth = 12f }).As(out UIImage rippleImage);

        // The moon and the time are the cue's children, to come and go with it.
        var cue = Ui.Heading("Menu/Calling the Night")
            .FontSize(28f)
            .OnLandscape()
            .Size(480f, Diameter + 96f)
            .Align(Anchor.Bottom);
        // The cue is 272 high, 96 more than the ring, and its own words stand at its foot, below
        // the moon and the time that are pinned about its centre.
        cue.Holding(
            Ui.Icon(Icons.Moon, 60f).Tint(Theme.Parchment).Pin(Anchor.Centre, y: 18f),
            Ui.Number(28f).Pin(Anchor.Centre, y: -34f).As(out Label time)
        );

        // In the ring's place, which stays empty while the night is held back.
        var heldBack = Ui.Column(Ui.Body().FontSize(24f).Width(520f).Align(Anchor.Top).As(out Label hint))
            .Pad(28f, 16f)
            .Filled(Theme.PanelFill)
            .Shadowed(12f)
            .Pin(Anchor.Centre)
            .As(out SceneObject hintPanel)
            .Hidden();
        // The hint's panel was hidden as a whole above, so NightCall needs both references: the
        // label for the words and the panel to show them.
        var whole = Ui.Box(Diameter, Diameter, disc, ring, ripple, cue.Hidden(), heldBack)
            .Named("Night Call")
            .Pin(Anchor.Centre, y: 248f);
        // The ripple grows to 2.4 times its size while its alpha falls as 1 - t, so it fades as it
        // spreads.
        var spreads = new Feedback().Scale(ripple, 1f, 2.4f, 0.5f).Over(0.5f, t => rippleImage.Alpha = 1f - t);
        // Mind the names: targetGraphic is the ring with the FillAmount, while targetFill is the
        // ripple's image.
        return whole
            .With(spreads)
            .With(
                new NightCall
                {
                    targetGraphic = ring.Part<UIImage>(),
                    targetFill = rippleImage,
                    background = disc.Part<UIImage>(),
                    nightCallCueText = cue.Part<Label>(),
                    nightCallTimeText = time,
                    fullFeedback = spreads,
                    scaleParent = whole,
                    nightCallAudio = Speakers.Near(whole),
                    heldBackHint = hint,
                    heldBackPanel = hintPanel,
                }
            );
    }
}
