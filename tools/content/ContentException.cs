namespace RagamKata.Content;

/// <summary>The tool cannot go on; the message tells its user what to do about it.</summary>
public sealed class ContentException(string message) : Exception(message);
