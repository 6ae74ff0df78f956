namespace RagamKata.Games.Rows;

/// <summary>One level: its number, and whether it is new, under way or solved. A solved one cannot be opened again.</summary>
public sealed class ItemWordLineScript : ThemeBehaviour
{
    private readonly Box panel = new() { Color = Palette.Surface, Radius = Corner.Medium, Lip = 10 };

    public ItemWordLineScript(ObjectItemWordLine level) : base(ThemeId.Accent)
    {
        IsSolved = level.Progress >= 1;
        Node status = level.Progress switch
        {
            >= 1 => new Chip("Selesai", Tone.Gold, Icons.Check, 46),
            > 0 => new ProgressBar { Value = level.Progress, Place = Place.Center(220, 24) },
            _ => new Chip("Baru", Tone.Quiet, height: 46),
        };
        status.Y = 50;

        Node.Name = level.Title;
        Node.Add(
            panel,
            new Label(level.Number.ToString(), Fonts.Display with { Size = 84 })
            {
                // With the status below it, in the middle of a tile of any height.
                Place = Place.Tall(110).Move(0, -35),
                Color = IsSolved ? Palette.OnColor : Palette.AccentInk,
            },
            status);
        Node.Attach(new Button(() => Open(level)) { Interactable = !IsSolved });
        Node.Attach(new ButtonSound());
    }

    public bool IsSolved { get; }

    protected override void SetTheme(ThemeItem item) => panel.Color = IsSolved ? item.Color : Palette.Surface;

    private static void Open(ObjectItemWordLine level)
    {
        Api_Ads.InterstitialShowad();
        PlayerWordLine_.SetPuzzleKlikId(level.PuzzleId.ToString());
        Scenes.Load(PuzzleScene.Name);
    }
}
