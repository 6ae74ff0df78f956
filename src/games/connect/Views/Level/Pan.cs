namespace RagamKata.Games.Connect;

/// <param name="Scale">A factor on the size of the disc.</param>
public sealed record PanSetting(float Scale, float LetterRadius, float LetterScale);

/// <param name="MostTilt">How many degrees a letter may lean.</param>
/// <param name="Settings">One for each number of letters, from one up. The last serves all larger wheels.</param>
public sealed record PanValues(int MostTilt, float CenterScale, IReadOnlyList<PanSetting> Settings);

/// <summary>The letter wheel. Its slots never move; a shuffle moves the letters between them.</summary>
public sealed class Pan : Component
{
    private readonly PanValues values;
    private readonly TextPreview textPreview;
    private readonly Box disc = new() { Color = Palette.Accent, Radius = Box.Round, Lip = 10 };
    private readonly Node centerPoint = new("centre") { Place = Place.Center(0).Move(0, -5) };
    private Wheel wheel = new("", 0, []);
    private List<Tile> letters = [];
    private float radius;
    private int level;

    public Pan(PanValues values, TextPreview textPreview)
    {
        (this.values, this.textPreview, centerPoint.Scale) = (values, textPreview, new Vector2(values.CenterScale));
        disc.Add(
            new Box { Place = Place.Inset(10, 10, 10, 20), Color = Art.Hollow, Radius = Box.Round },
            new Picture(Icons.Sparkle) { Place = Place.Center(56).Move(0, -5), Color = Palette.Accent });
        Node.Add(disc, Line, centerPoint);
    }

    /// <summary>The finger line, which lies over the disc and under the letters.</summary>
    public Line Line { get; } = new() { Color = Palette.Gold, Thickness = 14 };

    /// <summary>The letters in slot order.</summary>
    public string Word => wheel.Word;

    /// <summary>The slots, in world space.</summary>
    public List<Vector2> LetterPositions => [.. letters.Select((_, slot) => centerPoint.ToWorld(PositionOf(slot)))];

    public void Load(GameLevel gameLevel, int levelNumber)
    {
        var setting = values.Settings[Math.Min(gameLevel.Letters.Length, values.Settings.Count) - 1];
        (level, radius, disc.Scale) = (levelNumber, setting.LetterRadius, new Vector2(setting.Scale));
        wheel = new Wheel(gameLevel.Letters, level, WheelGame.Current.Prefs.GetPanWordIndexes(level));
        letters = [.. gameLevel.Letters.Select(letter => TessoUtils.Letter(letter, setting.LetterScale))];
        centerPoint.Add([.. letters]);
        Arrange((letter, slot) =>
        {
            letter.Position = PositionOf(slot);
            letter.PopIn(0.04f * slot);
        });
    }

    public void Shuffle()
    {
        wheel.Shuffle(Dice);
        Arrange((letter, slot) => letter.MoveTo(PositionOf(slot), 0.15f, Ease.Out));
        Sound.instance.PlayButton();
    }

    public void Highlight(IReadOnlyList<int> slots)
    {
        for (var slot = 0; slot < letters.Count; slot++)
        {
            var letter = letters[wheel.Indexes[slot]];
            var color = slots.Contains(slot) ? Palette.Gold : Palette.Tile;
            if (letter.Color == color)
                continue;

            letter.Color = color;
            letter.ScaleTo(color == Palette.Gold ? 1.12f : 1, 0.14f, Ease.OutBack);
        }
    }

    private Vector2 PositionOf(int slot) => wheel.DirectionOf(slot) * radius;

    private void Arrange(Action<Tile, int> place)
    {
        WheelGame.Current.Prefs.SetPanWordIndexes(level, wheel.Indexes);
        textPreview.Word = wheel.Word;
        foreach (var (slot, index) in wheel.Indexes.Index())
        {
            letters[index].Letter.Rotation = -Dice.Next(-values.MostTilt, values.MostTilt);
            place(letters[index], slot);
        }
    }
}
