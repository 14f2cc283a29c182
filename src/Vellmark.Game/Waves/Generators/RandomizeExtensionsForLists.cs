namespace Vellmark.Game.Waves;

/// <summary>The one shuffle behind generated waves, a run's offers and random targets.</summary>
public static class RandomizeExtensionsForLists
{
    /// <summary>From the back, with one draw for every element but the first; seeds depend on that order.</summary>
    public static void ETShuffle<T>(this IList<T> list, Random generator)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = generator.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
