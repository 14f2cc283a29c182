/*
 * Makes the canvas that shows what a building costs and fills as coins are paid. AddTo sets up the
 * hidden tag with an empty holder for slots and a label for the amount, and CostDisplay gets both,
 * along with the Slot template. A slot carries its own feedbacks, and Clink builds the two that
 * play as it fills.
 */
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Buildings;

/// <summary>The arch of empty coin slots above a building. A canvas unit here is a hundredth of a world unit.</summary>
internal static class PriceTag
{
    /// <summary>
    /// In canvas units, so a slot is 1.85 world units across.
    /// </summary>
    private const float SlotSize = 185;

    private static readonly Template Slot = new(
        "Coin Slot",
        root =>
        {
            UIRect.Of(root).Size = new(SlotSize);
            var face = Overhead.Cover(
                root,
                "Face",
                new()
                {
                    Color = Color.Hex(0x2B2D52, 0.72f),
                    CornerRadius = UIImage.Round,
                    OutlineWidth = 18,
                    OutlineColor = Cues.Gold,
                }
            );
            var coin = Overhead.Cover(face.Object, "Coin", new() { Sprite = Cues.Coin }, margin: 8).Object;
            // Punches and shakes act on the face while appearing and vanishing scale the root, so
            // they do not fight over one scale. On denial the outline starts in the danger colour
            // and turns gold by the square of the share: a quarter of the way at half time, fully
            // at the end, which puts the usual colour back.
            root.Add(
                new Coinslot
                {
                    fillTarget = coin,
                    fillCurve = Curve.EaseOut,
                    fullFeedback = root.Add(Clink(face.Object, AudioOneShot.CoinslotFill, swell: 0.35f)),
                    fullCompleteFeedback = root.Add(Clink(face.Object, AudioOneShot.LastCoinslotFill, swell: 0.6f)),
                    deniedFeedback = root.Add(
                        new Feedback()
                            .Shake(face.Object, Vector3.Right * 40, 0.4f)
                            .Over(0.8f, share => face.OutlineColor = Color.Lerp(Cues.Danger, Cues.Gold, share * share))
                    ),
                    appearFeedback = root.Add(new Feedback().Scale(root, 0, 1, 0.2f, Curve.Overshoot)),
                    disappearFeedback = root.Add(new Feedback().Scale(root, 1, 0, 0.15f, Curve.EaseIn)),
                }
            );
        }
    );

    public static CostDisplay AddTo(SceneObject roof)
    {
        // Its display rises clear of the hero by itself, as far as its rows of coins reach.
        var tag = Overhead.Canvas(roof, "Price", new(SlotSize), givesWay: false).Hidden();
        var slots = tag.AddChild("Slots");
        slots.Add<UIRect>();
        var amount = tag.AddChild("Amount");
        amount.Add<UIRect>().Pin(Anchor.Centre, new(0, -125)).Size = new(400, 140);
        // Rows lie 185 + 14 = 199 apart, which leaves a gap of 14 between slots one above the
        // other.
        return tag.Add(
            new CostDisplay
            {
                coinslotPrefab = Slot,
                coinPrefab = Coins.Paid,
                gridParent = slots,
                horizontalSpacing = 16,
                yDistribution = Curve.Arch,
                peakYOffset = 60,
                rowYSpacing = SlotSize + 14,
                amountDisplayParent = amount,
                amountDisplay = amount.Add(
                    new Label
                    {
                        FontSize = 125,
                        Typeface = Typeface.Bold,
                        Color = Cues.Gold,
                        Alignment = Anchor.Centre,
                        Wraps = false,
                        OutlineWidth = 18,
                        OutlineColor = Cues.Ink,
                    }
                ),
                displayCostAmountShow = tag.Add(new Feedback().Scale(amount, 0, 1, 0.2f, Curve.Overshoot)),
                displayCostAmountHide = tag.Add(new Feedback().Scale(amount, 1, 0, 0.15f)),
            }
        );
    }

    /// <summary>
    /// Builds the feedback without attaching it; the caller has to add it to an object.
    /// </summary>
    private static Feedback Clink(SceneObject face, AudioOneShot sound, float swell) =>
        new Feedback().With(new OneShotAudioTrigger { oneshot = sound }).Punch(face, swell, 0.3f);
}
