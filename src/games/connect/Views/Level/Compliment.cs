namespace RagamKata.Games.Connect;

/// <summary>A word of praise that springs up at the foot of the board.</summary>
public sealed class Compliment : Component
{
    private static readonly string[] Praise = ["Hebat!", "Mantap!", "Keren!", "Luar Biasa!", "Cemerlang!"];

    private readonly Chip banner = new("", Tone.Gold, Icons.Star, 88) { Active = false, Rotation = -4, Lip = 6 };

    public Compliment()
    {
        Place = Place.At(Anchor.Bottom, 0, 0).Move(0, -40);
        Node.Add(banner);
    }

    /// <summary>Does nothing while the last praise still shows.</summary>
    public void ShowRandom()
    {
        if (!banner.Active)
            Node.Run(Show(Dice.Pick(Praise)));
    }

    private IEnumerable<Wait> Show(string praise)
    {
        (banner.Text, banner.Active, banner.Alpha) = (praise, true, 1);
        Node.Burst(Effects.Sparks, 14);
        yield return banner.PopIn();
        yield return banner.FadeTo(0, 0.25f).Delayed(0.7f);
        banner.Active = false;
    }
}
