namespace RagamKata.Hub;

/// <summary>Asks for a rating. However it closes, the hub goes on with its next offer, once.</summary>
public sealed class RateUsPopUpScript : HubPopup
{
    private Action? onClosed;

    public RateUsPopUpScript(Action? onClosed) : base("Suka Ragam Kata?", Mascot.Cheering)
    {
        this.onClosed = onClosed;
        var stars = new Node("stars") { Place = Place.Tall(110), Layout = new Row(Space.Small) };
        for (var i = 0; i < 5; i++)
        {
            stars.Add(new Picture(Icons.Star) { Place = Place.Center(104), Color = Palette.Gold });
            stars.Children[i].PopIn(0.1f + i * 0.06f);
        }

        Frame.Medal.Color = Palette.Festive[2];
        Frame.With(
            stars,
            DialogFrame.Paragraph("Penilaianmu membantu kami membuat permainan ini lebih seru."),
            DialogFrame.Buttons(
                new PushButton("Nanti Saja", DestroyBase) { Tone = Tone.Quiet }, new PushButton("Beri Nilai", OnRate)));
    }

    public override void DestroyBase()
    {
        base.DestroyBase();
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }

    /// <summary>The player counts as having rated only when the store's page did open.</summary>
    private void OnRate()
    {
        if (Links.OpenStorePage())
            StartOffers.MarkRated();
        DestroyBase();
    }
}
