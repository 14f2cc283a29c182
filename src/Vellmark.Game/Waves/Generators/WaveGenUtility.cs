namespace Vellmark.Game.Waves;

/// <summary>Draws that several generators share.</summary>
public static class WaveGenUtility
{
    /// <summary>Splits a kind's units unevenly over its lines, by the global generator; the largest share comes first.</summary>
    public static List<int> DistributeEnemies(int totalEnemies, int spawnLineCount)
    {
        var weights = Enumerable.Range(0, spawnLineCount).Select(_ => GlobalRandom.Range(0.2f, 1f)).ToList();
        var sum = weights.SingleSum();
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

    /// <summary>The base library's sum adds in double precision, which a seed's nights must not depend on.</summary>
    public static float SingleSum(this IEnumerable<float> values) =>
        values.Aggregate(0f, (total, value) => total + value);
}
