namespace RagamKata.Games.Rows;

/// <summary>The switches inside a puzzle. They last as long as the scene, which has no music for the second to govern.</summary>
public sealed class OptionsMenuControllerWordLine_ : BackableScenoidWordLine_
{
    private readonly DialogFrame frame;

    public OptionsMenuControllerWordLine_(SoundManagerWordLine_ sound)
    {
        frame = new DialogFrame("Pengaturan", Icons.Settings, Hide) { OpensItself = false }.With(
            new SwitchRow("Suara", Icons.SoundOn, sound.Sound, sound.SetSound),
            new SwitchRow("Musik", Icons.Music, isOn: false, _ => { }),
            DialogFrame.Paragraph("Hanya berlaku di level ini. Teka-teki dimainkan tanpa musik."));
        Node.Active = false;
        Node.Add(frame);
    }

    public override void Show()
    {
        base.Show();
        frame.Open();
    }
}
