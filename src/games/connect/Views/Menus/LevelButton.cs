/*
 * Shows one level of the map and opens it when pressed. The constructor settles size and whether
 * it can be pressed by comparing the level with the unlocked one, while the face is built in
 * OnStart. A press hands the chosen level on through the current game's preferences.
 */
namespace RagamKata.Games.Connect;

/// <summary>A stop on the map: passed, current or locked. It is dressed only when it first comes into sight.</summary>
public sealed class LevelButton : Button
{
    private readonly int unlocked;

    public LevelButton(int level, int unlocked)
    {
        (Level, this.unlocked) = (level, unlocked);
        (Place, Interactable) = (Place.Center(level == unlocked ? 176 : 148), level <= unlocked);
        Clicked += OnButtonClick;
    }

    public int Level { get; }

    public void OnButtonClick()
    {
        Sound.instance.PlayButton();
        // Stored before the load, because the scene call itself carries no level.
        WheelGame.Current.Prefs.CurrentLevel = Level;
        CUtils.LoadScene(RadiRerudirGame.LevelScene, useScreenFader: true);
    }

    protected override void OnStart()
    {
        // Levels count from zero: with 5 unlocked, 0 to 4 are passed, 5 is current and shown as
        // "6".
        var tone = Level < unlocked ? Tone.Accent : Level == unlocked ? Tone.Gold : new Tone(Palette.Well, Palette.InkSoft);
        Node.Add(
            new Box { Color = tone.Face, Radius = Box.Round, Lip = 10 },
            new Label((Level + 1).ToString(), Fonts.Heading with { Size = 52 }) { Color = tone.Ink, Wraps = false, Y = -5 });

        if (Level == unlocked)
        {
            var owl = new Sprite(Mascot.Owl) { Place = Place.Center(100).Move(0, -108) };
            Node.Add(owl);
            owl.Bob(8, 0.6f);
            return;
        }

        // The current level has returned above, so Interactable here separates passed from locked.
        Node.Add(new Box
        {
            Place = Place.At(Anchor.BottomRight, 52, 52).Move(4, 2),
            Color = Interactable ? Palette.Success : Palette.Muted,
            Radius = Box.Round,
            Children = [new Picture(Interactable ? Icons.Check : Icons.Lock) { Place = Place.Center(30) }],
        });
    }
}
