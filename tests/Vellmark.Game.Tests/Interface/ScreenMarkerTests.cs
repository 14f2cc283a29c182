/*
 * Checks that markers are kept on the screen and clear of one another. The first class builds a
 * bare menu world with a camera and a ScreenMarkerManager, places markers at world points and
 * compares where they end up after two steps. Its world is made by a field initialiser, which runs
 * before the constructor adds to the active scene. The second class plays the tutorial up to its
 * last day and compares the screen rectangles of the active KeepsClear objects.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class ScreenMarkerTests : IDisposable
{
    private static readonly Template Icon = new(
        "Icon",
        root => new Widget(root).Size(100).With(new EnemyScreenMarkerUIHelper())
    );

    private readonly MenuWorld world = new();

    /// <summary>The camera shows one world unit as one canvas unit.</summary>
    public ScreenMarkerTests()
    {
        Scenes.Active.Add("Camera").Add(new Camera { orthographicSize = 540 });
        Scenes.Active.Add("Markers").Add<ScreenMarkerManager>();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The icon is 100 wide, so its centre stays 50 inside the edge, at 910 across and 490 up.
    /// Direction shrinks both axes alike, which halves (1820, 600) to (910, 300), while ClampedPos
    /// limits each axis by itself and gives (910, 490).
    /// </summary>
    [Theory]
    [InlineData(MarkerMode.Direction, 0, 0, 0, 0)]
    [InlineData(MarkerMode.Direction, 1820, 600, 910, 300)]
    [InlineData(MarkerMode.ClampedPos, 1820, 600, 910, 490)]
    public void A_marker_is_held_on_the_screen(MarkerMode mode, float x, float y, float shownX, float shownY)
    {
        ScreenMarkerManager.instance.markerMode = mode;
        var marker = Mark(x, y);
        world.Step(2);
        Assert.True(Vector2.Distance(new(shownX, shownY), marker.Position) < 0.1f, $"It is at {marker.Position}");
    }

    [Fact]
    public void Markers_that_would_cover_each_other_line_up_along_their_edge()
    {
        ScreenMarkerManager.instance.markerMode = MarkerMode.ClampedPos;
        ScreenMarker[] markers = [Mark(20, 900), Mark(-20, 900), Mark(-2000, 10), Mark(-2000, -10), Mark(300, 0)];
        world.Step(2);
        // Icons 100 wide need centres 100 apart, hence -50 and 50 along the shared edge. The
        // marker at (300, 0) is already in view and does not move.
        Assert.Equal(
            [new(50, 490), new(-50, 490), new(-910, -50), new(-910, 50), new Vector2(300, 0)],
            markers.Select(marker => Vector2.Round(marker.Position))
        );
    }

    private static ScreenMarker Mark(float x, float y) =>
        Scenes.Active.Add("Marker", new Vector3(x, y, 0)).Add(new ScreenMarker { template = Icon });
}

/// <summary>The spawn badges of a real level, pushed off the displays at the screen's edge.</summary>
public sealed class SpawnBadgeTests
{
    [Fact]
    public void Badges_pushed_off_a_display_near_a_corner_stay_apart()
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        static bool LastDay() => Pupil.Lesson is "lastDay" or "lastNight";
        new Pupil(match) { StopWhen = LastDay }.Play();
        // Play also returns when the match ends, so this makes sure that it stopped on the wanted
        // lesson.
        Assert.True(LastDay(), Pupil.Lesson);
        match.Run(6);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2, 2), (6, 2), (10, -2)])
        {
            match.PutHeroAt(x, z);
            match.Run(1.5f);
            var faces = Scenes
                .Loaded.SelectMany(scene => scene.FindAll<KeepsClear>())
                .Where(face => face.Object.ActiveInHierarchy)
                .Select(face => face.Get<UIRect>())
                .Select(rect => (Min: rect.ToScreen(rect.Bounds.Min), Max: rect.ToScreen(rect.Bounds.Min + rect.Size)))
                .ToList();
            // With fewer than two faces the loops below would compare nothing and pass.
            Assert.True(faces.Count >= 3);
            // Each pair is compared once. Two rectangles overlap when each one's lower corner is
            // below the other's upper corner on both axes, so faces that only touch are allowed.
            for (var i = 0; i < faces.Count; i++)
            for (var j = i + 1; j < faces.Count; j++)
                Assert.False(
                    Vector2.LessThanAll(faces[i].Min, faces[j].Max) && Vector2.LessThanAll(faces[j].Min, faces[i].Max),
                    $"At {x}, {z} the badges at {faces[i].Min} and {faces[j].Min} overlap."
                );
        }
    }
}
