namespace RagamKata.Games.Crossword;

/// <summary>
/// The card under the board: a clue with its letter bank, or the owl when there is nothing to type. A card that a tall
/// window makes taller shows the clue larger.
/// </summary>
public sealed class GameQuestionController : Component, ILayout
{
    private const string NoQuestion = "Sentuh salah satu kotak di atas.";
    private const float DesignHeight = 540;
    private const float ClueSize = 48;
    private const float MostGrowth = 1.35f;

    /// <summary>The bank is 66 units by 17: two rows of six boxes of 8 units, and the hints button of 10.</summary>
    private const float Unit = 14.5f;

    private readonly Chip heading = new("", Tone.Gold, Icons.Right);
    private readonly Label questionText = new("", Fonts.Strong with { Size = ClueSize }) { Color = Palette.Ink, MinSize = 30 };
    private readonly Picture owl = new() { Place = Place.At(Anchor.Left, 300, 300).Move(Space.Huge, 0) };
    private readonly Node possibleLetters = new("letter bank")
    {
        Place = Place.At(Anchor.Bottom, 66 * Unit, 17 * Unit).Move(0, -Space.Large),
    };

    private readonly Letter[] letters;

    public GameQuestionController(MainManager main)
    {
        letters =
        [
            .. Enumerable.Range(0, Question.POSSIBLE_LETTERS_COUNT).Select(position =>
                new Letter(() => main.GameCrosswordController.EnterLetter(position))
                {
                    Place = InBank(9 * (position % 6), 9 * (position / 6), 8),
                }),
        ];
        foreach (var letter in letters)
            possibleLetters.Add(new Tile { Place = letter.Place, IsFlat = true, Color = Palette.Well }, letter);
        possibleLetters.Add(new HintsButton(() => main.GameHintsController.ShowScene(), 10 * Unit) { Place = InBank(56, 2, 10) });

        Node.Active = false;
        Node.Add(new Card { Shadow = 0, Lip = 10 }, owl, heading, questionText, possibleLetters);
        Node.Layout = this;
    }

    public void Arrange(Node node)
    {
        var size = ClueSize * Math.Clamp(node.Height / DesignHeight, 1, MostGrowth);
        if (size != questionText.Style.Size)
            questionText.Style = questionText.Style with { Size = size };
    }

    /// <param name="bank">Null for a question that is solved.</param>
    public void SetContent(Question? question, LetterBank? bank)
    {
        questionText.Text = question?.Clue ?? NoQuestion;
        (heading.Active, possibleLetters.Active, owl.Active) = (question is not null, bank is not null, bank is null);
        if (question is not null && bank is not null)
            ShowOpen(question, bank);
        else
            ShowOwl(isSolved: question is not null);
    }

    public void ShowScene()
    {
        Node.Active = true;
        Node.RiseIn(delay: 0.08f);
    }

    public void HideScene() => Node.Active = false;

    /// <summary>A band from <paramref name="top"/> below the middle of the card, <paramref name="height"/> tall.</summary>
    private static Place BesideTheOwl(float left, float top, float right, float height) =>
        new(Anchor.Left, Anchor.Right, Anchor.Top, new((left - right) / 2, top), new(-(left + right), height));

    private static Place InBank(float left, float top, float side) =>
        Place.At(Anchor.TopLeft, side * Unit, side * Unit).Move(left * Unit, top * Unit);

    private void ShowOpen(Question question, LetterBank bank)
    {
        var (direction, arrow) = question.IsAcross ? ("Mendatar", Icons.Right) : ("Menurun", Icons.Down);
        (heading.Text, heading.Icon.Drawing, heading.Tone) = ($"{direction}, {question.Answer.Length} huruf", arrow, Tone.Gold);
        heading.Place = Place.At(Anchor.Top, 0, Chip.StandardHeight).Move(0, Space.Medium);
        // Between the heading and the bank, however tall the card.
        (questionText.Place, questionText.Align) = (Place.Inset(Space.Large, 98, Space.Large, 306), Anchor.Center);
        foreach (var (position, letter) in letters.Index())
            letter.Show(bank[position]);
    }

    private void ShowOwl(bool isSolved)
    {
        const float left = 412;
        owl.Drawing = isSolved ? Mascot.Cheering : Mascot.Owl;
        (heading.Text, heading.Icon.Drawing, heading.Tone) = ("Terjawab", Icons.Check, Tone.Success);
        // Beside the owl, which keeps to the middle of the card however tall it is.
        const float top = 164 - DesignHeight / 2;
        heading.Place = new Place(Anchor.Left, Anchor.Left, Anchor.TopLeft, new(left, top), new(0, Chip.StandardHeight));
        (questionText.Place, questionText.Align) = isSolved
            ? (BesideTheOwl(left, top + 80, Space.Large, DesignHeight / 2 - top - 80 - Space.Huge), Anchor.TopLeft)
            : (Place.Inset(left, 0, Space.Huge, 0), Anchor.Left);
    }
}
