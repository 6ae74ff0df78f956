/*
 * Shows the title and level text of the stored record in the colours of the pictured game. The two
 * ways out differ: the button runs the callback through Conclude, while the cross and the back key
 * go through DestroyBase, which also clears the record.
 */
namespace RagamKata.Hub;

/// <summary>Offers to resume the last level. Declining forgets it.</summary>
public sealed class PlayerLastPlayGamePopUp : HubPopup
{
    public PlayerLastPlayGamePopUp(ObjectLastPlayed record, GameInfo pictured, Action onUnLockD)
        : base(record.Title, pictured.Emblem)
    {
        Frame.Medal.Color = pictured.Accent;
        Frame.With(
            DialogFrame.Paragraph("Permainan terakhirmu belum selesai."),
            new Box
            {
                Place = Place.Tall(112),
                Color = Palette.Well,
                Radius = Corner.Medium,
                Children =
                [
                    new Label(record.LevelText, Fonts.Heading)
                    {
                        Place = Place.Inset(Space.Medium, Space.Tiny),
                        Color = Palette.Ink,
                    },
                ],
            },
            new PushButton("Lanjutkan", () => Conclude(0.3f, onUnLockD), Icons.Play)
            {
                Tone = new Tone(pictured.Accent, Palette.OnColor),
            });
    }

    /// <summary>
    /// The resume button passes this override by, since Conclude destroys the node directly;
    /// closing through here would wipe the record.
    /// </summary>
    public override void DestroyBase()
    {
        ObjectLastPlayed.Clear();
        base.DestroyBase();
    }
}
