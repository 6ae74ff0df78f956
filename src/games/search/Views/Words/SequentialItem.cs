namespace RagamKata.Games.Search;

/// <summary>The one word that a sequential mode asks for, spelled out in tiles.</summary>
public sealed class SequentialItem : Node
{
    private const float LargestTile = 150;

    public SequentialItem() => Layout = new Row();

    public string Text { get; private set; } = "";

    public void Setup(string word)
    {
        (Text, X) = (word.ToUpperInvariant(), 0);
        var pitch = MathF.Min(LargestTile, (Width - 2 * Space.Large) / word.Length);
        Layout = new Row(pitch * 0.08f);
        DestroyChildren();
        foreach (var letter in Text)
            Add(new Tile(letter.ToString(), pitch * 0.92f) { Color = Palette.Gold });
    }
}
