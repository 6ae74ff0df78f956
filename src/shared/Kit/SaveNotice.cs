namespace RagamKata.Shared;

/// <summary>
/// A banner across the top of the window, above every scene, that does not take a tap: lasting while saves fail, and for
/// a while when a damaged store had to be replaced. The scene makes room for it.
/// </summary>
public sealed class SaveNotice : Box
{
    public const string Failing =
        "Tidak dapat menyimpan: ruang penyimpanan penuh. Kosongkan sedikit; "
        + "sampai itu kemajuan baru hilang saat permainan ditutup.";
    public const string Restored = "Data permainan rusak, jadi salinan terakhirnya dipulihkan.";
    public const string Lost = "Data permainan rusak dan tidak ada salinannya, jadi permainan dimulai dari awal.";
    public const string PartLost = "Sebagian data permainan rusak dan tidak ada salinannya, jadi bagian itu dimulai dari awal.";

    /// <summary>What a dialog that asks before the game closes tells of what is kept, while all of it is.</summary>
    public const string AllKept = "Koin dan kemajuanmu sudah tersimpan.";

    /// <summary>What it tells while something could not be written, as the notice says.</summary>
    public const string NotAllKept = "Kemajuan barumu belum tersimpan, jadi hilang jika kamu keluar sekarang.";

    /// <summary>What a dialog that asks before the game closes tells of what is kept.</summary>
    public static string OnClosing => DataFolder.HasUnsaved ? NotAllKept : AllKept;

    /// <summary>What the player is told while a file has not been written, and what would let it be.</summary>
    public static string Of(Unsaved unsaved) => unsaved.Fault switch
    {
        SaveFault.NotAllowed =>
            $"Tidak dapat menyimpan: {unsaved.Name} tidak boleh ditulisi. Izinkan penulisannya; "
            + "sampai itu kemajuan baru hilang saat permainan ditutup.",
        SaveFault.InTheWay =>
            $"Tidak dapat menyimpan: ada yang menghalangi {unsaved.Name} di tempatnya. Pindahkan itu; "
            + "sampai itu kemajuan baru hilang saat permainan ditutup.",
        SaveFault.Held =>
            $"Tidak dapat menyimpan: {unsaved.Name} sedang dipakai program lain. Tutup program itu; "
            + "sampai itu kemajuan baru hilang saat permainan ditutup.",
        SaveFault.OtherRun =>
            "Tidak dapat menyimpan: folder data ini sedang dipakai Ragam Kata yang lain. Tutup yang lain itu; "
            + "sampai itu kemajuan baru hilang saat permainan ditutup.",
        SaveFault.Failed =>
            $"Tidak dapat menyimpan: penyimpanan gagal membaca atau menulis {unsaved.Name}. Periksa penyimpanannya; "
            + "sampai itu kemajuan baru hilang saat permainan ditutup.",
        SaveFault.TooLarge =>
            $"{unsaved.Name} terlalu besar untuk dibaca, jadi tidak ditimpa. Pindahkan file itu lalu buka lagi; "
            + "sampai itu kemajuan baru di sana tidak disimpan.",
        SaveFault.Unreadable =>
            $"{unsaved.Name} tidak dapat dibaca, jadi tidak ditimpa. Izinkan pembacaannya lalu buka lagi; "
            + "sampai itu kemajuan baru di sana tidak disimpan.",
        _ => Failing,
    };

    /// <summary>What the player is told of a store that was found damaged.</summary>
    public static string Of(Recovery recovery) =>
        recovery.IsFromCopy ? Restored : recovery.IsPart ? PartLost : Lost;

    /// <summary>The strip that a scene leaves for a notice.</summary>
    public const float Room = BannerHeight + 2 * Space.Small;

    private const float BannerHeight = 124;
    private const float IconSide = 64;

    public SaveNotice(string message, Tone tone)
    {
        (Place, Color, Radius, Shadow) =
            (Place.Top(BannerHeight, Space.Small, Space.Large), tone.Face, Corner.Medium, 12);
        Add(
            new Picture(Icons.Warning)
            {
                Place = Place.At(Anchor.Left, IconSide, IconSide).Move(Space.Medium, 0),
                Color = tone.Ink,
            },
            new Label(message, Fonts.Small)
            {
                Place = Place.Inset(IconSide + 2 * Space.Medium, Space.Tiny, Space.Medium, Space.Tiny),
                Color = tone.Ink,
                Align = Anchor.Left,
            });
        this.RiseIn();
    }

    public bool IsLeaving { get; private set; }

    /// <summary>Fades out and is gone.</summary>
    public void Leave()
    {
        IsLeaving = true;
        this.FadeTo(0, 0.3f).Then(Destroy);
    }
}

/// <summary>Shows the state of the data folder to the player for the whole run. Put it into the kept layer.</summary>
public sealed class SaveWatch : Component
{
    private const float RecoverySeconds = 6;

    /// <summary>How long the scene takes to make room for a notice, or to take it back.</summary>
    private const float RoomSeconds = 0.35f;

    private SaveNotice? failing;
    private string? failingMessage;

    // How far the scene has made room, from 0 to 1.
    private float room;

    public SaveWatch() => Node.Place = Place.Fill;

    /// <summary>Draws the eye to the lasting notice, as when coins could not be stored.</summary>
    public static void Nudge() => Scenes.Kept.FindAll<SaveWatch>().FirstOrDefault()?.failing?.Bounce(0.06f);

    // Asked in every frame, so it does nothing, and allocates nothing, while all is saved and nothing was found damaged.
    protected override void OnUpdate()
    {
        if (DataFolder.Recoveries.Count > 0)
        {
            foreach (var told in DataFolder.Recoveries.Select(SaveNotice.Of).Distinct())
            {
                var notice = new SaveNotice(told, Tone.Gold);
                Node.Add(notice);
                notice.After(RecoverySeconds, notice.Leave);
            }

            DataFolder.Recoveries.Clear();
        }

        // What only the player can mend is told before a lack of room, which may pass by itself.
        var message = DataFolder.HasUnsaved
            ? DataFolder.Unsaved.OrderBy(unsaved => unsaved.Fault == SaveFault.Full).Select(SaveNotice.Of).First()
            : null;
        if (message == failingMessage)
            return;

        failing?.Leave();
        (failing, failingMessage) = (message is null ? null : new SaveNotice(message, Tone.Danger), message);
        if (failing is not null)
            Node.Add(failing);
    }

    protected override void OnLateUpdate()
    {
        var isShowing = false;
        for (var i = 0; i < Node.Children.Count; i++)
            isShowing |= Node.Children[i] is SaveNotice { IsLeaving: false };

        // While a finger is down the scene keeps still under it; then it glides to its new place, never at a jump.
        var wanted = isShowing ? 1 : 0;
        if (room == wanted || AppRun.Current.Input.IsDown)
            return;
        room = Math.Clamp(room + MathF.Sign(wanted - room) * Clock.Delta / RoomSeconds, 0, 1);
        AppRun.Current.Stage.TopRoom = SaveNotice.Room * (room is 0 or 1 ? room : Ease.InOut(room));
    }
}
