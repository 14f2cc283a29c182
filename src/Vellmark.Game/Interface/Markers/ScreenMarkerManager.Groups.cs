/*
 * Works on the markers that OnLateUpdate has just collected in screenMarkersToShow and given their
 * held positions. Each marker starts in a group of its own; groups with overlapping members are
 * merged and laid out again until a pass merges nothing or the limit is reached. Nothing about the
 * grouping carries over to the next frame except the emptied lists.
 */
namespace Vellmark.Game.Interface;

// Markers that would cover each other are gathered into groups and set side by side.
public sealed partial class ScreenMarkerManager
{
    /// <summary>Laying a group out can make it touch another, so merging is repeated, but not for ever.</summary>
    private const int MostMergePasses = 30;

    private static readonly Comparison<ScreenMarker> ComparePositionX = (a, b) => Compare(a, b, axis: 0);
    private static readonly Comparison<ScreenMarker> ComparePositionY = (a, b) => Compare(a, b, axis: 1);

    /// <summary>
    /// Index into screenMarkerGroups; Join writes both, so that they agree on where a marker
    /// belongs.
    /// </summary>
    private readonly Dictionary<ScreenMarker, int> screenMarkerInGroup = [];
    private readonly List<List<ScreenMarker>> screenMarkerGroups = [];

    private void SpreadOverlappingMarkers()
    {
        PutEachInItsOwnGroup();
        for (var pass = 0; pass < MostMergePasses && MergeOverlappingGroups(); pass++)
            foreach (var group in screenMarkerGroups)
                FormatGroup(group);
    }

    private void PutEachInItsOwnGroup()
    {
        screenMarkerInGroup.Clear();
        foreach (var group in screenMarkerGroups)
            group.Clear();
        // The lists are reused and their number never shrinks, so there may be more groups than
        // markers; FormatGroup skips the empty ones.
        while (screenMarkerGroups.Count < screenMarkersToShow.Count)
            screenMarkerGroups.Add([]);
        for (var i = 0; i < screenMarkersToShow.Count; i++)
            Join(screenMarkersToShow[i], i);
    }

    private bool MergeOverlappingGroups()
    {
        var merged = false;
        for (var i = 0; i < screenMarkersToShow.Count; i++)
        for (var j = i + 1; j < screenMarkersToShow.Count; j++)
        {
            var (first, second) = (screenMarkersToShow[i], screenMarkersToShow[j]);
            var (kept, dissolved) = (screenMarkerInGroup[first], screenMarkerInGroup[second]);
            // Neighbours within a laid-out group touch, so without the first test each pass would
            // find a merge, and Join would add to the very list being enumerated below.
            if (kept == dissolved || !CheckOverlap(first, second))
                continue;
            foreach (var member in screenMarkerGroups[dissolved])
                Join(member, kept);
            screenMarkerGroups[dissolved].Clear();
            merged = true;
        }
        return merged;
    }

    private void Join(ScreenMarker marker, int group)
    {
        screenMarkerGroups[group].Add(marker);
        screenMarkerInGroup[marker] = group;
    }

    /// <summary>Only markers of one size are ever grouped; touching counts as overlapping.</summary>
    private static bool CheckOverlap(ScreenMarker a, ScreenMarker b)
    {
        if (a.Rect != b.Rect)
            return false;
        var gap = Vector2.Abs(a.Position - b.Position);
        return Vector2.DistanceSquared(a.UnclampedScreenPos, b.UnclampedScreenPos) < 1e-10f
            || (gap.X <= a.Rect.Width && gap.Y <= a.Rect.Height);
    }

    /// <summary>A row near the top or the bottom of the screen, a column near its sides.</summary>
    private void FormatGroup(List<ScreenMarker> group)
    {
        if (group.Count == 0)
            return;
        // Averages the held positions rather than Position, which earlier passes have already
        // moved, so repeated layouts do not build on each other.
        var mean = Vector2.Zero;
        foreach (var member in group)
            mean += member.ClampedScreenPos;
        mean /= group.Count;

        var size = group[0].Rect.Size;
        // Keeps the whole line on the canvas: with clampX 960 and three markers 40 wide, the
        // middle may go to 900, which puts the centres at 860, 900 and 940 and the last edge at
        // 960.
        var reach = new Vector2(clampX, clampY) - size * group.Count / 2f;
        var inRow = MathF.Abs(mean.X / clampX) < MathF.Abs(mean.Y / clampY);
        var middle = inRow
            ? mean with
            {
                X = Maths.Clamp(mean.X, -reach.X, reach.X),
            }
            : mean with
            {
                Y = Maths.Clamp(mean.Y, -reach.Y, reach.Y),
            };
        var step = inRow ? new Vector2(size.X, 0f) : new Vector2(0f, -size.Y);

        group.Sort(inRow ? ComparePositionX : ComparePositionY);
        // Centres the line on its middle: two markers stand at -0.5 and 0.5 steps, three at -1, 0
        // and 1.
        for (var i = 0; i < group.Count; i++)
            group[i].Position = middle + step * (i - (group.Count - 1) / 2f);
    }

    /// <summary>
    /// On equal coordinates a higher number pulls a marker forward: 0.3 - 5 sorts before 0.8 - 2.
    /// MyRandomVal is drawn once, at the marker's start, so tied markers do not swap places from
    /// frame to frame while their numbers stay the same.
    /// </summary>
    private static int Compare(ScreenMarker a, ScreenMarker b, int axis) =>
        a.UnclampedScreenPos[axis] != b.UnclampedScreenPos[axis]
            ? a.UnclampedScreenPos[axis].CompareTo(b.UnclampedScreenPos[axis])
            : (a.MyRandomVal - a.Number).CompareTo(b.MyRandomVal - b.Number);
}
