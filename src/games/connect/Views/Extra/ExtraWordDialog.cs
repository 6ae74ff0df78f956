/*
 * Presents the state that ExtraWord keeps and holds no count of its own. The word list is read
 * once in the constructor, while UpdateUI reads progress, target and reward again after each
 * claim. Claim leaves the payment to the collector, and ExtraProgress turns the numbers into the
 * fill of a bar.
 */
namespace RagamKata.Games.Connect;

/// <summary>Shows the extra words of the level and the way to the next reward, and pays that out.</summary>
public sealed class ExtraWordDialog : Dialog
{
    private readonly ExtraWord collector;
    /// <summary>
    /// The insets of 190 and 130 keep the bar clear of the 170 wide text on the left and the 100
    /// wide ruby on the right.
    /// </summary>
    private readonly ExtraProgress extraProgress = new() { Place = Place.Inset(190, 36, 130, 36) };
    private readonly Label progressText = new("", Fonts.Heading) { Place = Place.Left(170), Color = Palette.Ink, Wraps = false };
    private readonly Picture ruby = new(Art.Ruby) { Place = Place.At(Anchor.Right, 100, 100) };
    /// <summary>
    /// As tall as the claim button, since the two take turns in the same spot.
    /// </summary>
    private readonly Label goal = new("", Fonts.Body) { Place = Place.Tall(PushButton.Height), Color = Palette.InkSoft };
    private readonly PushButton claimButton;

    public ExtraWordDialog(ExtraWord collector) : base("Kata Bonus", Icons.Book)
    {
        this.collector = collector;
        claimButton = new PushButton("Klaim", Claim, Icons.Coin) { Tone = Tone.Gold };
        var words = collector.Words.Count > 0
            ? string.Join(", ", collector.Words)
            : "Kata yang benar tetapi tidak ada di papan akan terkumpul di sini.";
        var shelf = new Box
        {
            Place = Place.Tall(280),
            Color = Palette.Well,
            Radius = Corner.Medium,
            Children = [new Label(words, Fonts.Strong) { Place = Place.Inset(Space.Medium), Color = Palette.AccentInk }],
        };
        var meter = new Node("meter") { Place = Place.Tall(108), Children = [progressText, extraProgress, ruby] };
        Frame.With(shelf, meter, goal, claimButton);
        UpdateUI();
    }

    public void Claim()
    {
        collector.Claim(ruby);
        // The collector has lowered its progress by now. With a target of 5, a progress of 7
        // becomes 2, so the goal text replaces the button.
        UpdateUI();
    }

    private void UpdateUI()
    {
        // Target has to be set before Current, whose setter divides by it.
        extraProgress.Target = collector.Target;
        extraProgress.Current = collector.Progress;
        progressText.Text = $"{collector.Progress}/{collector.Target}";
        goal.Text = $"Setiap {collector.Target} kata bonus bernilai {collector.ClaimQuantity} koin.";
        claimButton.Label.Text = $"Klaim {collector.ClaimQuantity} koin";
        (claimButton.Node.Active, goal.Active) = (collector.CanClaim, !collector.CanClaim);
    }
}

/// <summary>A bar of the way to a target. Without a target it stays as it was.</summary>
public sealed class ExtraProgress : Component
{
    private readonly ProgressBar bar = new() { Place = Place.Fill };

    public ExtraProgress() => Node.Add(bar);

    public float Target { get; set; }

    public float Current
    {
        // Progress may pass the target: 7 of 5 gives 1.4, which is clamped to a full bar.
        set => bar.Value = Target == 0 ? bar.Value : Math.Clamp(value / Target, 0, 1);
    }
}
