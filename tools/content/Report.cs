using System.Text.Json;

namespace RagamKata.Content;

/// <summary>What a run found: breaches of the content's rules, each with its place, and measured figures.</summary>
public sealed class Report
{
    private readonly List<string> breaches = [];
    private readonly List<string> figures = [];

    public IReadOnlyList<string> Breaches => breaches;

    public IReadOnlyList<string> Figures => figures;

    public void Figure(string text) => figures.Add(text);

    public void Breach(string place, string reason) => breaches.Add($"{place}: {reason}");

    /// <summary>Notes a breach unless the rule holds, and answers whether it does.</summary>
    public bool Require(bool holds, string place, string reason)
    {
        if (!holds)
            Breach(place, reason);
        return holds;
    }

    public bool RequireRange(int value, int least, int most, string place, string what) =>
        Require(
            value >= least && value <= most, place, $"{what}: {value}, expected {least}{(most > least ? $" to {most}" : "")}");

    public bool RequireAtLeast(int value, int least, string place, string what) =>
        Require(value >= least, place, $"{what}: {value}, expected at least {least}");

    /// <summary>Notes every level that has the same words as an earlier one.</summary>
    public void RequireDistinct(IEnumerable<(string Place, IEnumerable<string> Words)> levels)
    {
        var seen = new Dictionary<string, string>();
        foreach (var (place, words) in levels)
        {
            var key = Letters.SetKey(words);
            if (!seen.TryAdd(key, place))
                Breach(place, $"the same as {seen[key]}");
        }
    }

    /// <summary>Requires every quarter of a game to weigh more, on average, than the quarter before.</summary>
    public void RequireRising(IReadOnlyList<int> weights, string place, string what)
    {
        if (weights.Count < 4)
            return;

        var means = weights.Chunk((weights.Count + 3) / 4).Select(quarter => quarter.Average()).ToList();
        var text = $"{what} by quarter: {string.Join(", ", means.Select(mean => mean.ToString("0.0")))}";
        if (Require(means.Zip(means.Skip(1)).All(pair => pair.First < pair.Second), place, $"does not get harder; {text}"))
            Figure($"  {text}");
    }

    /// <summary>What <paramref name="read"/> gives; null, and a breach, when the file is missing or malformed.</summary>
    public T? Read<T>(string place, Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is FormatException or JsonException or IOException)
        {
            Breach(place, failure.Message);
            return null;
        }
    }
}
