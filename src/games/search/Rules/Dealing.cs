namespace RagamKata.Games.Search;

internal static class Dealing
{
    /// <summary>Each of the items once, in random order. Only as many are drawn as the caller asks for.</summary>
    public static IEnumerable<T> Deal<T>(this Random random, IEnumerable<T> items)
    {
        var rest = items.ToArray();
        for (var count = rest.Length; count > 0; count--)
        {
            var index = random.Next(count);
            yield return rest[index];
            rest[index] = rest[count - 1];
        }
    }
}
