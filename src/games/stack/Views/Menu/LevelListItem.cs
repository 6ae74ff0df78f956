/*
 * Shows one level as a button whose look depends on the player's progress. Items come from a pool,
 * so Setup has to set both the locked and the open form of whatever differs, or a reused item
 * would keep traces of its former level. A click passes the level to OnLevelItemSelected.
 */
namespace RagamKata.Games.Stack;

/// <summary>A level of an unfolded pack. A locked one keeps its hint to itself.</summary>
public sealed class LevelListItem : Button
{
    public static readonly Vector2 ItemSize = new(468, 136);

    private readonly GameManager manager;
    private readonly Box face = new() { Radius = Corner.Small + 8, BorderColor = Palette.Line };
    private readonly Picture icon = new() { Place = Place.At(Anchor.Right, 48, 48).Move(-24, -4) };
    private readonly Label levelNumberText = new("", Fonts.Strong) { Align = Anchor.Left, Wraps = false };
    private readonly Label levelHintText = new("", Fonts.Small)
    {
        Place = Place.Inset(Space.Medium, 72, 80, 22),
        Align = Anchor.Left,
        Wraps = false,
    };

    /// <summary>
    /// Null until Setup runs, which must therefore come before the first click.
    /// </summary>
    private LevelData? levelData;

    public LevelListItem(GameManager manager)
    {
        this.manager = manager;
        Clicked += OnClicked;
        Node.Attach(new ButtonSound());
        Node.Add(face, levelNumberText, levelHintText, icon);
    }

    public Action<LevelData>? OnLevelItemSelected { get; set; }

    public void Setup(LevelData level)
    {
        var isLocked = manager.IsLevelLocked(level.LevelNumber);
        // The next level to complete stands out: after level 12, level 13 gets the accent if it is
        // open, and other open levels stay quiet.
        var tone = isLocked ? new Tone(Palette.Well, Palette.InkSoft)
            : level.LevelNumber == manager.LastCompletedLevel + 1 ? Tone.Accent
            : Tone.Quiet;
        (levelData, Interactable, face.Color, face.Lip) = (level, !isLocked, tone.Face, isLocked ? 0 : 8);
        face.BorderWidth = isLocked ? 3 : 0;
        (levelNumberText.Text, levelHintText.Text) = ($"Level {level.LevelNumber}", isLocked ? "" : level.Hint);
        // In an item 136 high, 64 below the name ends it at 72, where the hint begins. A locked
        // item has no hint, so its name takes the full height.
        levelNumberText.Place = Place.Inset(Space.Medium, 16, 80, isLocked ? 16 : 64);
        icon.Drawing = isLocked ? Icons.Lock : Icons.Play;
        icon.Color = levelNumberText.Color = levelHintText.Color = tone.Ink;
    }

    public void OnClicked() => OnLevelItemSelected?.Invoke(levelData!);
}
