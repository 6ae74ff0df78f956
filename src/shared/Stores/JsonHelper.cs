namespace RagamKata.Shared;

/// <summary>Reads and writes an array in the form <c>{"Items":[...]}</c>.</summary>
public static class JsonHelper
{
    /// <summary>Null when the text is not of that form.</summary>
    public static T[]? FromJson<T>(string? json) => Json.Read<Wrapper<T>>(json)?.Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) => Json.Write(new Wrapper<T>(array), prettyPrint);

    private sealed record Wrapper<T>(T[]? Items);
}
