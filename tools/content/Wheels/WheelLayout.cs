using RagamKata.Games.Connect;

namespace RagamKata.Content;

/// <summary>Asks RADI RERUDIR how it lays a level's answers out, to learn what the player will see.</summary>
public static class WheelLayout
{
    /// <summary>The words that find a place; the game takes the others as extra words.</summary>
    public static IReadOnlyList<Placement> Of(IEnumerable<string> answers) => CrosswordGenerator.LayOut(answers)
        .ConvertAll(placed => new Placement(placed.word, -placed.position.y, placed.position.x, placed.horizontal));
}
