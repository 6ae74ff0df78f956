namespace RagamKata.Games.Rows;

/// <summary>What takes the place of the keyboard and the power-up once the puzzle is solved.</summary>
public sealed class FinishedPanel : Component
{
    public FinishedPanel(Action restart, Action proceed)
    {
        var buttons = DialogFrame.Buttons(
            new PushButton("Ulangi", restart, Icons.Replay) { Tone = Tone.Plain },
            new PushButton("Lanjut", proceed, Icons.Play) { Tone = Tone.Gold });
        buttons.Place = Place.Bottom(PushButton.Height, Space.Large, Space.Large);
        var title = new Label("Semua baris terjawab!", Fonts.Title) { Place = Place.Top(120, 44) };
        Node.Add(
            new Node("tray") { Place = PuzzleLayout.Keyboard, Children = [title, buttons] },
            new Picture(Mascot.Cheering) { Place = PuzzleLayout.PowerUp });
    }
}
