namespace RagamKata.Games.Connect;

/// <summary>
/// A game's front page: its crest under the top bar, the card that leads to play, and the row of links at the foot. A
/// canvas taller than the design grows the crest up to a limit, and shares what is left evenly above the crest, between
/// it and the card, and between the card and the links.
/// </summary>
public sealed class HomePage : Node, ILayout
{
    /// <summary>How much larger the crest grows in the tallest canvas.</summary>
    private const float CrestGrowth = 0.16f;

    /// <summary>The crest's middle, below the top of the design's canvas.</summary>
    private const float CrestMiddle = 720;

    private const float CardHeight = 400;
    private const float CardSides = 120;
    private const float CardGap = 270;
    private const float LinksGap = 100;

    private static readonly float DesignedHeight = Stage.StandardCanvas.Y;

    /// <summary>The bands of the design's canvas: above the crest, from it to the card, and from the card to the links.</summary>
    private static readonly float[] DesignedBands =
    [
        CrestMiddle - Crest.Above - TopBar.Bottom,
        DesignedHeight - CardGap - CardHeight - CrestMiddle - Crest.Below,
        CardGap - LinksGap - IconButton.Side,
    ];

    private readonly Crest crest;
    private readonly Node card;

    public HomePage(Crest crest, Node card, Node links)
    {
        (this.crest, this.card) = (crest, card);
        links.Place = Place.Bottom(IconButton.Side, LinksGap);
        (Place, Layout) = (Place.Fill, this);
        Add(crest, card, links);
    }

    public void Arrange(Node node)
    {
        var growth = CrestGrowth * FitCanvas.Growth(Stage.StandardCanvas, Extent);
        var bands = SpareRoom.Share(DesignedBands, Height - DesignedHeight - (Crest.Above + Crest.Below) * growth);
        crest.Scale = new Vector2(1 + growth);
        var middle = TopBar.Bottom + bands[0] + Crest.Above * (1 + growth);
        crest.Place = crest.Place with { Position = new Vector2(0, middle - Height / 2) };
        card.Place = Place.Bottom(CardHeight, LinksGap + IconButton.Side + bands[2], CardSides);
    }
}
