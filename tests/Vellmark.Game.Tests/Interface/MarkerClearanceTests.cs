/*
 * Measures badges and displays in screen pixels and fails when a badge leaves the screen or comes
 * too near a display. Both tests set the display size, bring a match into the wanted state and let
 * it run so that the badges settle before AssertClear compares each KeepsClear face with each
 * MarkerObstacle. OnScreen turns interface rectangles into pixels, and Inside and Overlap do the
 * comparing.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>Badges held at the screen's edge, or standing over what they mark, never lie on the match's displays.</summary>
public sealed class MarkerClearanceTests
{
    public static readonly TheoryData<int, int> Sizes = new()
    {
        { 1280, 720 },
        { 1920, 1080 },
        { 1280, 800 },
        { 2560, 1080 },
    };

    /// <summary>Pixels that a face keeps from a display, for they must not seem to touch.</summary>
    private const float Gap = 4f;

    /// <summary>The displays in the corners by day: the night panel, pause and speed, the gold and the buttons.</summary>
    private static readonly string[] Corners =
    [
        "Coming Night",
        "Pause Menu",
        "Change Timescale",
        "Speed Mark",
        "Treasury",
        "Buttons",
    ];

    /// <summary>By day at double speed, with every corner taken.</summary>
    [Theory, MemberData(nameof(Sizes))]
    public void A_badge_anywhere_round_the_edge_keeps_clear_of_the_corners(int width, int height)
    {
        using var match = TestMatch.In("Barleymead");
        Display.Size = new(width, height);
        match.Run(2);
        match.Tap(Actions.ChangeTimescale);
        match.Run(1);
        // The corners must be present first, or the test could pass with nothing to keep clear of.
        foreach (var corner in Corners)
            Assert.Contains(Scenes.FindAll<MarkerObstacle>(), obstacle => Within(obstacle.Object, corner));
        var badge = SpawnMarkers.Marker.Instantiate();
        badge.Get<ScreenMarker>().SetNumber(12);

        // Sixty directions, 6° apart, go once round the hero. At 400 units the target lies far
        // outside the view, so the badge is held at the edge.
        for (var degrees = 0; degrees < 360; degrees += 6)
        {
            var way = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
            badge.Position = match.Hero.Position + way * 400f;
            match.Run(0.4f);
            AssertClear($"a badge at {degrees}°");
        }
    }

    /// <summary>The castle a little below the top edge, where the alert of its strike stands.</summary>
    [Theory, MemberData(nameof(Sizes))]
    public void The_castles_badge_stands_clear_of_the_alert_of_its_strike(int width, int height)
    {
        using var match = TestMatch.In("Barleymead");
        Display.Size = new(width, height);
        match.BuildUp(level: 1);
        match.SkipNight();
        DayNightCycle.instance.SwitchToNight();
        var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
        // Six distances from 6 to 16 units move the castle, and its badge with it, up the screen.
        for (var south = 6f; south <= 16f; south += 2f)
        {
            match.PutHeroAt(castle.Position.X, castle.Position.Z - south);
            match.Run(0.5f);
            // A strike of 2% raises the alert, and six of them ask for only 12% of the castle's
            // full life.
            castle.TakeDamage(castle.maxHp * 0.02f);
            match.Run(0.6f);
            Assert.True(Scenes.Find<StrikeAlert>()!.Raised);
            var where = $"the castle {south} units ahead of the hero";
            AssertClear(where);
            // Both of these are faces, which AssertClear compares only with obstacles, so the pair
            // is compared here.
            var (badge, line) = (FaceWithin("Strike Badge"), FaceWithin("Strike Alert"));
            Assert.False(Overlap(badge, line, Gap), $"With {where}, its badge at {badge} lies on the alert at {line}.");
        }
    }

    private static void AssertClear(string where)
    {
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        foreach (var face in Scenes.FindAll<KeepsClear>())
        {
            var shown = OnScreen(face.Rect);
            Assert.True(Inside(shown, screen), $"With {where}, {face.Object.Name} lies off the screen at {shown}.");
            foreach (var obstacle in Scenes.FindAll<MarkerObstacle>())
            {
                // An object can be both face and obstacle, and would always overlap itself.
                if (obstacle.Object == face.Object)
                    continue;
                var taken = OnScreen(obstacle.Rect);
                Assert.False(
                    Overlap(shown, taken, Gap),
                    $"With {where}, {face.Object.Name} at {shown} lies on {obstacle.Object.Name} at {taken}."
                );
            }
        }
    }

    /// <summary>
    /// Single fails the test when no face, or more than one, lies under that name.
    /// </summary>
    private static Rect FaceWithin(string name) =>
        OnScreen(Scenes.FindAll<KeepsClear>().Single(face => Within(face.Object, name)).Rect);

    /// <summary>
    /// The search starts at the part itself and climbs through its parents, so a name matches at
    /// any height above it.
    /// </summary>
    private static bool Within(SceneObject part, string name)
    {
        for (var at = part; at != null; at = at.Parent)
            if (at.Name == name)
                return true;
        return false;
    }

    /// <summary>
    /// The two corners may change order on the way to the screen. Corners (10, 50) and (30, 20)
    /// give the least point (10, 20) and the size (20, 30).
    /// </summary>
    private static Rect OnScreen(UIRect rect)
    {
        var (a, b) = (rect.ToScreen(rect.Bounds.Min), rect.ToScreen(rect.Bounds.Min + rect.Size));
        var min = Vector2.Min(a, b);
        return new Rect(min, Vector2.Abs(b - a));
    }

    /// <summary>
    /// Half a pixel of slack keeps rounding from counting as off the screen.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>
    /// The comparisons are strict, so a distance of exactly the gap is clear: with a gap of 4, an
    /// edge at 100 and one at 104 pass, while 100 and 103 overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b, float gap) =>
        a.Min.X < b.Max.X + gap && b.Min.X < a.Max.X + gap && a.Min.Y < b.Max.Y + gap && b.Min.Y < a.Max.Y + gap;
}
