namespace RagamKata.Shared;

/// <summary>
/// A banner below the top bar, above every scene, that does not take a tap: lasting while saves fail, and for a while
/// when a damaged store had to be replaced.
/// </summary>
public sealed class SaveNotice : Box
{
    public const string Failing =
        "Tidak dapat menyimpan. Kosongkan sedikit ruang penyimpanan; kemajuanmu disimpan begitu bisa.";
    public const string Restored = "Data permainan rusak, jadi salinan terakhirnya dipulihkan.";
    public const string Lost = "Data permainan rusak dan tidak ada salinannya, jadi permainan dimulai dari awal.";

    private const float BannerHeight = 150;
    private const float IconSide = 72;

    public SaveNotice(string message, Tone tone)
    {
        (Place, Color, Radius, Shadow) =
            (Place.Top(BannerHeight, TopBar.Bottom + Space.Small, Space.Large), tone.Face, Corner.Medium, 12);
        Add(
            new Picture(Icons.Warning)
            {
                Place = Place.At(Anchor.Left, IconSide, IconSide).Move(Space.Medium, 0),
                Color = tone.Ink,
            },
            new Label(message, Fonts.Caption)
            {
                Place = Place.Inset(IconSide + 2 * Space.Medium, Space.Small, Space.Medium, Space.Small),
                Color = tone.Ink,
                Align = Anchor.Left,
            });
        this.RiseIn();
    }

    /// <summary>Fades out and is gone.</summary>
    public void Leave() => this.FadeTo(0, 0.3f).Then(Destroy);
}

/// <summary>Shows the state of the data folder to the player for the whole run. Put it into the kept layer.</summary>
public sealed class SaveWatch : Component
{
    private const float RecoverySeconds = 6;

    private SaveNotice? failing;

    public SaveWatch() => Node.Place = Place.Fill;

    /// <summary>Draws the eye to the lasting notice, as when coins could not be stored.</summary>
    public static void Nudge() => Scenes.Kept.FindAll<SaveWatch>().FirstOrDefault()?.failing?.Bounce(0.06f);

    protected override void OnUpdate()
    {
        foreach (var recovery in DataFolder.Recoveries)
        {
            var notice = new SaveNotice(recovery.IsFromCopy ? SaveNotice.Restored : SaveNotice.Lost, Tone.Gold);
            Node.Add(notice);
            notice.After(RecoverySeconds, notice.Leave);
        }

        DataFolder.Recoveries.Clear();
        if (DataFolder.HasUnsaved && failing is null)
        {
            Node.Add(failing = new SaveNotice(SaveNotice.Failing, Tone.Danger));
        }
        else if (!DataFolder.HasUnsaved && failing is not null)
        {
            failing.Leave();
            failing = null;
        }
    }
}
