/*
 * Lists the extra words in a scrolling grid above a meter for their reward. The layout is built
 * once; each showing passes fresh data to OnShowing, which resets the meter and refills the grid
 * from a pool of word plates.
 */
namespace RagamKata.Games.Stack;

/// <summary>The extra words found in this level, and how near their next reward is.</summary>
public sealed class ExtraWordsPopup : Popup
{
    public const string Id = "extra_words";

    private readonly RewardMeter meter = new();
    private readonly ScrollView list;
    private readonly ObjectPool extraWordsTextPool;
    private readonly Node noWordsContainer = new("no words")
    {
        Children =
        [
            new Picture(Mascot.Puzzled) { Place = Place.Top(200, Space.Tiny) },
            new Label(Phrases.NoExtraWords, Fonts.Strong) { Place = Place.Bottom(70), Color = Palette.Ink },
        ],
    };

    public ExtraWordsPopup() : base(Phrases.ExtraWords, Icons.Star)
    {
        list = new ScrollView(new Node("words") { Layout = new Grid(3, new Vector2(244, 76), new Vector2(14)) { Hug = true } });
        extraWordsTextPool = new ObjectPool(WordPlate, 1, list.Content);
        Frame.With(
            DialogFrame.Paragraph(Phrases.ExtraWordsHelp),
            new Node("found") { Place = Place.Tall(300), Children = [list, noWordsContainer] },
            meter,
            new PushButton(Phrases.PlayOn, () => Hide(cancelled: false)));
    }

    /// <param name="inData">The reward in coins, the progress towards it, and the words.</param>
    protected override void OnShowing(object[]? inData)
    {
        // Number, types and order of the values must all match; otherwise, as with null, the popup
        // keeps what it showed before.
        if (inData is not [int reward, float progress, IReadOnlyCollection<string> words])
            return;
        meter.Show(Phrases.Reward, $"{progress * 100:0}%", progress, reward);
        noWordsContainer.Active = words.Count == 0;
        list.Offset = 0;
        // The plates of the last showing go back first, or its words would stay in the list.
        extraWordsTextPool.ReturnAllObjectsToPool();
        foreach (var word in words.Order())
            extraWordsTextPool.GetObject().Children[0].SetText(word);
    }

    /// <summary>
    /// The label must remain the first child, because OnShowing sets the word through Children[0].
    /// </summary>
    private static Box WordPlate() => new()
    {
        Color = Palette.AccentWash,
        Radius = Corner.Small,
        Children = [new Label("", Fonts.Strong) { Place = Place.Inset(Space.Small, 0), Color = Palette.Ink, Wraps = false }],
    };
}
