namespace RagamKata.Games.Connect;

/// <summary>Makes the letters of a scene, and holds the layer in which things fly over it.</summary>
public sealed class TessoUtils : SceneService<TessoUtils>
{
    private const float BeadSide = 84;

    public static Node textFlyTransform => instance.Node;

    /// <summary>A round letter of the wheel.</summary>
    public static Tile Letter(char letter, float scale = 1)
    {
        var bead = FixedTile(letter, BeadSide * scale, ConfigController.Config.fontSizeInDiskMainScene * scale);
        bead.Radius = Box.Round;
        return bead;
    }

    /// <summary>The letter of an open cell.</summary>
    public static Tile CellLetter(char letter, float side) =>
        FitCellLetter(new Tile(letter.ToString()) { Layout = null }, side);

    /// <summary>Gives a cell's letter the corners, lip and type of a cell of this side.</summary>
    public static Tile FitCellLetter(Tile tile, float side)
    {
        tile.Place = Place.Center(side);
        (tile.Radius, tile.Lip) = (side * 0.2f, side * 0.075f);
        tile.Letter.Y = -tile.Lip / 2;
        tile.Letter.Style = tile.Letter.Style with
        {
            Size = MathF.Max(1, MathF.Round(ConfigController.Config.fontSizeInCellMainScene * side / 80)),
        };
        return tile;
    }

    /// <summary>Puts a node into the flight layer, and sends it on a curve from one node to another.</summary>
    public static Tween Fly(Node flier, Node from, Node to, float curve, float seconds)
    {
        var path = CUtils.Arc(from.CenterIn(textFlyTransform), to.CenterIn(textFlyTransform), curve);
        textFlyTransform.Add(flier);
        return flier.MoveAlong(path, seconds, Ease.InOut).Primed();
    }

    private static Tile FixedTile(char letter, float side, float fontSize)
    {
        var tile = new Tile(letter.ToString(), side) { Layout = null };
        tile.Letter.Style = tile.Letter.Style with { Size = MathF.Max(1, MathF.Round(fontSize)) };
        return tile;
    }
}
