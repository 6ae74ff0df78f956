namespace RagamKata.Shared;

/// <summary>The random-looking record in which the content pass phrase is kept.</summary>
public sealed class PlayerAppInfo
{
    public string ID = "";
    public string[] Amounts = [.. Enumerable.Repeat("", 10)];
    public int life;
    public float highScore;
}
