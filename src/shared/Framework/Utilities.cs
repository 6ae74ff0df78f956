using System.Collections;
using System.Globalization;

namespace RagamKata.Shared;

public static class Utilities
{
    public static long SystemTimeInMilliseconds => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static float EaseIn(float t) => Ease.In(t);

    public static float EaseOut(float t) => Ease.Out(t);

    /// <summary>The position that puts a centred child of <paramref name="to"/> on top of <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRectTransform(Node from, Node to) => from.CenterIn(to);

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>
    /// Writes dictionaries, lists, texts and truth values as JSON without white space. Anything else is written as its
    /// plain text: a number, or a <see cref="char"/> as a bare token.
    /// </summary>
    /// <param name="addQuoteEscapes">Escapes the result so that it can stand inside another JSON text.</param>
    public static string ConvertToJsonString(object data, bool addQuoteEscapes = false)
    {
        var json = Write(data);
        return addQuoteEscapes ? json.Replace("\\", "\\\\").Replace("\"", "\\\"") : json;
    }

    private static IEnumerable<string> Members(IDictionary map) =>
        map.Keys.Cast<object>().Select(key => $"{Write(key.ToString())}:{Write(map[key])}");

    private static string Write(object? data) => data switch
    {
        null => "null",
        string or bool => Json.Write(data),
        IDictionary map => $"{{{string.Join(',', Members(map))}}}",
        IEnumerable list => $"[{string.Join(',', list.Cast<object>().Select(Write))}]",
        _ => Convert.ToString(data, CultureInfo.InvariantCulture)!,
    };
}
