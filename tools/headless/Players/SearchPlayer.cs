using RagamKata.Games.Search;

namespace RagamKata.Headless;

/// <summary>Plays RIVO RAVA by dragging across the letters. It knows where the words lie.</summary>
public sealed class SearchPlayer(HeadlessApp app) : IGamePlayer
{
    public WordSearchController Game => app.Find<WordSearchController>();

    public Board Board => Game.ActiveBoard ?? throw new PlayException("There is no board.");

    /// <summary>The words still to find, in the order of the list.</summary>
    public List<string> Missing => [.. Board.UsedWords.Except(Game.FoundWords)];

    /// <summary>From anywhere to a new board of the first category.</summary>
    public void Open()
    {
        app.OpenGame(SearchGame.Card);
        Start("Hewan");
    }

    /// <summary>On the main screen: taps any modes and difficulties, then the category, and waits for its board.</summary>
    public void Start(string category, params IEnumerable<string> options)
    {
        foreach (var option in options)
            app.Tap(option);
        TapCategory(category);
        WaitForBoard();
    }

    public void TapCategory(string category)
    {
        WaitForSlide();
        var card = app.Find<CategoryListItem>(item => item.Node.Name == category);
        app.ScrollTo(card);
        app.Tap(card);
    }

    public void WaitForBoard()
    {
        app.WaitUntil(() => Game.HasRunningBoard, limit: 1);
        app.Wait(0.5f);
    }

    public void WaitForSlide() => app.WaitUntil(() => !app.Find<UIScreenController>().IsAnimating, limit: 1);

    public void BackToMain()
    {
        WaitForSlide();
        app.Back();
        app.Wait(0.7f);
    }

    public Node CellAt(Position cell) => app.Find<CharacterGridItem>(item => item.Cell == cell);

    public WordPlacement PlacementOf(string word) => Board.WordPlacements.Single(placement => placement.Word == word);

    public void Find(string word, bool backwards = false)
    {
        var placement = PlacementOf(word);
        Node first = CellAt(placement.StartingPosition), last = CellAt(placement.End);
        app.Drag(backwards ? [last, first] : [first, last]);
    }

    /// <summary>Finds the next few words of the list.</summary>
    public void FindNext(int count)
    {
        foreach (var word in Missing[..count])
            Find(word);
    }

    /// <summary>Finds what is left, every other word from its far end, and waits for the dialog that says so.</summary>
    public void WinLevel()
    {
        foreach (var (index, word) in Missing.Index())
            Find(word, backwards: index % 2 == 1);
        app.WaitUntil(() => app.Sees("Complete!") && app.CanReach(app.Find("Main Lagi")), limit: 1);
        app.Wait(0.3f);
    }
}
