/*
 * Builds the score panel: a plaque with the total at the top, and under it a body with three rows
 * of caption and points. Everything is laid out once, at fixed depths, and NightscoreUI then
 * receives each piece, often twice: as a widget and as the label inside it. The body starts with
 * no height, so the rows' places must not depend on how far it has grown.
 */
namespace Vellmark.Content.Screens;

/// <summary>The night's points, unrolled under the pause button. The rows lie where the panel's growth reveals them.</summary>
public static class NightScore
{
    private const float Width = 376f;

    public static Widget Build()
    {
        var (survived, basePoints) = Row("Menu/Night Survived", depth: 28f);
        // With no term, the caption's words are left to NightscoreUI, which gets this label as
        // protectionPercentage.
        var (protection, protectionPoints) = Row(null, depth: 58f);
        var (time, timePoints) = Row("Menu/Time Bonus", depth: 88f);
        var body = Ui.Box(Width, 0f, survived, basePoints, protection, protectionPoints, time, timePoints)
            .Filled(Theme.PanelFill, 16f)
            .Outlined(Theme.Hairline)
            .Pin(Anchor.Top, y: -64f);

        // The star ends at 20 + 28 = 48, just short of the 52 where the total's space begins.
        var plaque = Ui.Layer(Ui.Icon(Icons.Star, 28f).Tint(Theme.Parchment).Pin(Anchor.Left, x: 20f))
            .Filled(Theme.PanelFill, UIImage.Round)
            .Outlined(Theme.Hairline);
        var total = Ui.Number().Stretch(new Insets(52f, 0f, 20f, 0f));
        // The body's top is 64 down, 8 below the plaque, which leaves it 120 of the panel's 184.
        // The deepest row is centred at 88, so it fits.
        var panel = Ui.Box(Width, 184f, body, Ui.Box(184f, 56f, plaque, total).Pin(Anchor.TopRight))
            .Pin(Anchor.TopRight, -Theme.ScreenMargin, -152f)
            .With(new MarkerObstacle());

        var layer = Ui.Layer(panel).Named("Night Score").ClearsTheFight(panel);
        // The clip loops and so does not end by itself; NightscoreUI, which gets the source, has
        // to stop it.
        var speaker = Speakers.Near(layer);
        (speaker.Clip, speaker.Loop) = (SoundLibrary.Set.pointFill, true);
        return layer.With(
            new NightscoreUI
            {
                nightScorePanel = panel,
                content = body,
                backgroundImage = body.Part<UIImage>(),
                nightSurviveText = survived,
                nightSurviveNumber = basePoints,
                baseScore = basePoints.Part<Label>(),
                protectionText = protection,
                protectionPercentage = protection.Part<Label>(),
                protectionNumber = protectionPoints,
                protectionScore = protectionPoints.Part<Label>(),
                timeText = time,
                timeNumber = timePoints,
                timeBonus = timePoints.Part<Label>(),
                overallScoreBG = plaque,
                overallScoreNumber = total,
                overallScore = total.Part<Label>(),
                pointSFXSource = speaker,
            }
        );
    }

    /// <summary>
    /// Depth is measured down from the body's top to the middle of the row, because the pivots are
    /// halfway up. A caption runs from 20 to 284, and the points end at 356, which leaves them 72.
    /// </summary>
    private static (Widget Caption, Widget Points) Row(string? term, float depth) =>
        (
            Ui.Caption(term)
                .OneLine()
                .Width(Width - 112f)
                .Align(Anchor.Left)
                .Pin(Anchor.TopLeft, 20f, -depth)
                .Pivot(Anchor.Left),
            Ui.Number(Theme.CaptionSize).Pin(Anchor.TopRight, -20f, -depth).Pivot(Anchor.Right)
        );
}
