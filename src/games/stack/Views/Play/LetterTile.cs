namespace RagamKata.Games.Stack;

/// <summary>A tile of the stack or of the word list. All are built in one size, and scaled to the size they need.</summary>
public abstract class LetterTile : UIScenoid
{
    public const float Side = 200;
    public const float FaceSide = Side * 0.94f;

    protected LetterTile() => Place = Place.Center(Side);

    public char Letter { get; private set; }

    protected Tile Face { get; } = new(side: FaceSide);

    /// <summary>Starts afresh, since a tile is used again and again.</summary>
    public virtual void Setup(char letter, Vector2 position, float scale)
    {
        Face.StopActivities();
        (Letter, Face.Text, Face.Alpha, Face.Scale) = (letter, letter.ToString(), 1, Vector2.One);
        (Node.Position, Node.Scale, Node.Alpha) = (position, new Vector2(scale), 1);
    }
}
