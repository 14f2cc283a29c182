namespace Vellmark.Game.Waves;

/// <summary>Draws that several generators share.</summary>
public static class WaveGenUtility
{
    /// <summary>Splits a kind's units unevenly over its lines, by the global generator; the largest share comes first.</summary>
    public static List<int> DistributeEnemies(int totalEnemies, int spawnLineCount)
    {
        var weights = Enumerable.Range(0, spawnLineCount).Select(_ => GlobalRandom.Range(0.2f, 1f)).ToList();
        // Not Sum, which adds in double precision.
        var sum = weights.Aggregate(0f, (total, weight) => total + weight);
        var shares = weights.OrderDescending().Select(weight => Maths.FloorToInt(weight / sum * totalEnemies)).ToList();
        if (shares.Sum() < totalEnemies)
            shares[0] += totalEnemies - shares.Sum();
        return shares;
    }

    /// <summary>At most <paramref name="n"/> of the elements; it draws once for each in the list, however few are wanted.</summary>
    public static List<T> GetRandomElements<T>(IEnumerable<T> list, int n, Random random)
    {
        var keyed = list.Select(element => (Element: element, Key: random.Next())).ToList();
        return [.. keyed.OrderBy(entry => entry.Key).Take(n).Select(entry => entry.Element)];
    }
}
