namespace RagamKata.Games.Rows;

public interface IKeyboardKeyClickHandlerWordLine_
{
    /// <param name="key">An upper-case letter, or empty text for the clear key.</param>
    void OnKeyBoardKeyClick(string key);
}

/// <summary>The on-screen keyboard: three centred rows of keys, each a tenth of its width.</summary>
public sealed class KeyboardControllerWordLine_ : Component
{
    private const float Padding = 12;
    private const int Columns = 10;

    private static readonly string[] English = ["QWERTYUIOP", "ASDFGHJKL", " ZXCVBNM<"];

    /// <summary>A blank is a gap as wide as a key, and the arrow is the clear key.</summary>
    private static readonly Dictionary<string, string[]> KeyboardLayouts = new()
    {
        ["en"] = English,
        ["pt"] = English,
        ["es"] = ["QWERTYUIOP", "ASDFGHJKLÑ", " ZXCVBNM<"],
        ["de"] = ["QWERTZUIOP", "ASDFGHJKL", " YXCVBNM<"],
    };

    private readonly List<KeyboardKeyControllerWordLine_> keys = [];

    /// <param name="language">One without a layout of its own gets that of "en".</param>
    public KeyboardControllerWordLine_(IKeyboardKeyClickHandlerWordLine_ clickHandler, string language = "en")
    {
        var rows = KeyboardLayouts.GetValueOrDefault(language, English);
        var container = new Node("keys") { Place = Place.Inset(Padding) };
        var zoom = new Tile(side: 140) { Name = "zoom", Color = Palette.Gold, Active = false };
        var size = new Vector2(1f / Columns, 1f / rows.Length);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, mark) in row.Index().Where(entry => entry.Item != ' '))
            {
                var corner = new Vector2(x + (Columns - row.Length) / 2f, y) * size;
                keys.Add(new KeyboardKeyControllerWordLine_(clickHandler, mark == '<' ? "" : mark.ToString(), zoom)
                {
                    Place = Place.Fill with { AnchorMin = corner, AnchorMax = corner + size },
                });
                container.Add(keys[^1]);
            }
        }

        Node.Add(container, zoom);
    }

    /// <summary>Hides every key but one, and returns that; the first key, hidden too, when there is no such key.</summary>
    public KeyboardKeyControllerWordLine_ ShowOnlyKey(string key)
    {
        var match = keys.Find(candidate => candidate.Key.Equals(key, StringComparison.OrdinalIgnoreCase));
        foreach (var candidate in keys)
            candidate.Node.Active = candidate == match;
        return match ?? keys[0];
    }
}
