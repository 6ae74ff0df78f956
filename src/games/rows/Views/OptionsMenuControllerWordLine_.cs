/*
 * Builds the settings dialog once, hidden, and opens it on each Show. The sound switch passes its
 * value to the sound manager, while the music switch changes nothing. The two buttons at the
 * bottom only replace the text of the note.
 */
namespace RagamKata.Games.Rows;

/// <summary>The switches inside a puzzle. They last as long as the scene, which has no music for the second to govern.</summary>
public sealed class OptionsMenuControllerWordLine_ : BackableScenoidWordLine_
{
    private const string SwitchesNote = "Hanya berlaku di level ini. Teka-teki dimainkan tanpa musik.";

    private readonly DialogFrame frame;
    private readonly Label note = new(SwitchesNote, Fonts.Body) { Place = Place.Tall(110), Color = Palette.InkSoft };

    public OptionsMenuControllerWordLine_(SoundManagerWordLine_ sound)
    {
        // The frame is built while the node is inactive, so it must not open by itself; Show opens
        // it.
        frame = new DialogFrame("Pengaturan", Icons.Settings, Hide) { OpensItself = false }.With(
            new SwitchRow("Suara", Icons.SoundOn, sound.Sound, sound.SetSound),
            new SwitchRow("Musik", Icons.Music, isOn: false, _ => { }),
            note,
            DialogFrame.Buttons(
                new PushButton("Laporkan", OnClickReport, Icons.Warning) { Tone = Tone.Quiet },
                new PushButton("Ulangi", OnClickRestart, Icons.Replay) { Tone = Tone.Quiet }));
        Node.Active = false;
        Node.Add(frame);
    }

    public override void Show()
    {
        base.Show();
        // The same dialog is used for each opening, so the answer of a button pressed last time
        // would otherwise still stand here.
        note.Text = SwitchesNote;
        frame.Open();
    }

    private void OnClickReport() => note.Text = "Laporan kata tidak bisa dikirim dari sini.";

    private void OnClickRestart() => note.Text = "Level ini bisa kamu ulangi setelah semua barisnya terjawab.";
}
