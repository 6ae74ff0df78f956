namespace RagamKata.Games.Connect;

/// <summary>Lists of texts in the preferences: a Base64 header of the type and the lengths, "|", and the texts joined.</summary>
public static class StringArrays
{
    private const byte StringType = 3;

    /// <summary>A list that cannot be stored is logged, and the old value stays.</summary>
    public static void SetStringArray(this PreferenceFront front, string key, IReadOnlyList<string> texts)
    {
        if (Objection(texts) is { } objection)
        {
            Log.Error($"{objection} when setting {key}");
            return;
        }

        byte[] header = [StringType, .. texts.Select(text => (byte)text.Length)];
        front.SetString(key, $"{Convert.ToBase64String(header)}|{string.Concat(texts)}");
    }

    /// <summary>A value that cannot be read is logged, and gives an empty list.</summary>
    public static string[] GetStringArray(this PreferenceFront front, string key)
    {
        if (!front.HasKey(key))
            return [];

        var stored = front.GetString(key);
        var start = stored.IndexOf('|') + 1;
        var header = new byte[start];
        if (start <= 4 || !Convert.TryFromBase64String(stored[..(start - 1)], header, out var size) || size == 0)
            return Refuse($"Corrupt preference file for {key}");
        if (header[0] != StringType)
            return Refuse($"{key} is not a string array");

        var lengths = header[1..size];
        return start + lengths.Sum(length => length) > stored.Length
            ? Refuse($"Corrupt preference file for {key}")
            : Array.ConvertAll(lengths, length => stored[start..(start += length)]);
    }

    private static string? Objection(IReadOnlyList<string?> texts) =>
        texts.Count == 0 ? "The string array cannot have 0 entries"
        : texts.Contains(null) ? "Can't save null entries in the string array"
        : texts.Any(text => text!.Length > byte.MaxValue) ? "Strings cannot be longer than 255 characters"
        : null;

    private static string[] Refuse(string reason)
    {
        Log.Error(reason);
        return [];
    }
}
