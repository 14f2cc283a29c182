/*
 * Builds the rows that RunResults stacks into its end-of-match panels: score lines, their total,
 * the record badge, the experience bar and the pair of buttons. The methods create widgets and
 * hand the parts that change later to the caller, either through out parameters or by writing them
 * straight into fields of the tally passed in. That tally therefore has to exist before its rows
 * are built. Width is the common measure of lines, total, experience and buttons, which keeps
 * their edges aligned.
 */
namespace Vellmark.Content.Screens;

/// <summary>The pieces of a panel that counts up a score. Each keeps its room while hidden, so the panel never grows.</summary>
public static class ScoreSheet
{
    public const float Width = 680f;

    public static Widget Line(string term, out Label caption, out Label points) =>
        Ui.Box(
            Width,
            44f,
            Ui.Body(term).Pin(Anchor.Left).As(out caption),
            Ui.Number(28f).Pin(Anchor.Right).As(out points)
        );

    /// <summary>A line with a short word beneath its caption on how its points come about; it comes and goes with the caption.</summary>
    public static Widget Line(string term, out Label caption, out Label points, out Label note)
    {
        const float NoteWidth = Width;
        var words = Ui.Caption().FontSize(20f).Width(NoteWidth).Align(Anchor.TopLeft).Pin(Anchor.BottomLeft);
        // The note is made a child of the caption, so hiding the caption hides both. Pinned to the
        // caption's bottom left with its own top left as pivot, it hangs below the caption instead
        // of covering it.
        return Ui.Box(
            Width,
            72f,
            Ui.Body(term).Pin(Anchor.TopLeft).As(out caption).Holding(words.Pivot(Anchor.TopLeft).As(out note)),
            Ui.Number(28f).Pin(Anchor.TopRight).As(out points)
        );
    }

    /// <summary>The lines, and beneath them their total with a remark beside it.</summary>
    public static Widget Sum(ScoreTally screen, Widget remark, params Widget[] lines) =>
        Ui.Column([
                .. lines,
                Ui.Box(Width, 24f, Ui.Divider().Width(Width).As(out screen.dividerParent)),
                Ui.Box(
                    Width,
                    72f,
                    remark.Pin(Anchor.Left),
                    Ui.Number(64f).Pin(Anchor.Right).As(out screen.overallScore)
                ),
            ])
            .Gap(0f);

    public static Widget Record(ExperienceTally screen)
    {
        var record = Ui.Row(
                Ui.Icon(Icons.Star, 22f).Tint(Theme.Ink),
                Ui.Subheading("Menu/New Record").FontSize(18f).Tint(Theme.Ink)
            )
            .Gap(8f)
            .Pad(16f, 6f)
            .Filled(Theme.Parchment, UIImage.Round)
            .As(out screen.newHighscoreIndicator);
        var best = Ui.Row(
                Ui.Caption("Menu/Best So Far"),
                Ui.Number(Theme.CaptionSize).Tint(Theme.Muted).As(out screen.bestScore)
            )
            .Gap(8f);
        return Ui.Column(record, best).Gap(6f).Align(Anchor.Left);
    }

    public static Widget Experience(ExperienceTally screen)
    {
        // Ends the bar at 584 of 680. The reward tile is 72 wide and centred 36 from the right
        // edge, so it covers 608 to 680 and leaves 24 between them.
        const float BarWidth = Width - 96f;
        var bar = Ui.Bar(BarWidth, 24f, out screen.xpFill)
            .Pin(Anchor.BottomLeft, y: 20f)
            .As(out screen.progressionBarOnly);
        var nextReward = Ui.Tile(72f, out screen.nextunlockBG, out screen.nextUnlockIcon)
            .Pin(Anchor.Right, x: -36f)
            .Pivot(Anchor.Centre)
            .As(out screen.nextPerk);
        var count = Ui.Caption().Pin(Anchor.TopRight, -96f, -22f).As(out screen.xpDisplay);
        var nextRewardName = Ui.Caption("Menu/Next Unlock").FontSize(16f).OneLine().Pin(Anchor.BottomRight, -36f, 14f);
        // With its top middle as pivot the name centres under the tile. The tile's lower edge lies
        // (104 - 72) / 2 = 16 above the bottom and the name starts at 14.
        nextRewardName.Pivot(new Vector2(0.5f, 1f));
        // The bar's layer and the highest-level caption share the lower left corner and would
        // overlap if shown together, so the tally gets a handle on either one and on their common
        // parent.
        return Ui.Box(
            Width,
            104f,
            Ui.Body().Pin(Anchor.TopLeft, y: -18f).As(out screen.levelDisplay),
            Ui.Layer(
                    Ui.Layer(bar, count, nextReward, nextRewardName).As(out screen.progressionBarParent),
                    Ui.Caption("Menu/Highest Level").Pin(Anchor.BottomLeft, y: 20f).As(out screen.regularMaxLevel)
                )
                .As(out screen.progressionBarORMaxLevelParent)
        );
    }

    /// <summary>
    /// Two buttons of 680 / 2 - 8 = 332 leave 16 for the gap; a third would run past Width.
    /// </summary>
    public static Widget Pair(params (string Term, Action Act)[] buttons) =>
        Ui.Row(buttons.Select(button => Ui.MenuButton(button.Term, button.Act).Width(Width / 2f - 8f))).PopsIn();
}
