/*
 * Fills itself from a board and marks words as they are found, in one of two ways that the game's
 * mode decides: a pill for each distinct word, or a single word in tiles with the rest queued
 * behind it. Initialize builds the pools and has to run before Setup, Clear or SetWordFound. Setup
 * clears what the last board left, fills one of the two containers and fades the node in.
 */
namespace RagamKata.Games.Search;

/// <summary>The words to find: all at once, or in a sequential mode one after the other.</summary>
public sealed class WordList(WordSearchController game) : Component
{
    private const float SlideDuration = 1000;
    private const float LargestScale = 1.4f;

    private readonly WordListLayoutGroup layout = new(Space.Small) { Align = 0.5f };
    private readonly Node wordListContainer = new("word list") { Place = Place.Center(0) };
    private readonly Node sequentialContainer = new("sequential word") { ClipsChildren = true };
    private readonly Dictionary<string, WordListItem> wordListItems = [];

    /// <summary>The sequential words that are not marked as found. The first is the one on show.</summary>
    private readonly List<string> sequentialWords = [];
    private ObjectPool wordListItemPool = null!;
    private ObjectPool sequentialItemPool = null!;
    private SequentialItem? currentItem;

    public void Initialize()
    {
        wordListContainer.Layout = layout;
        Node.Add(wordListContainer, sequentialContainer);
        wordListItemPool = new ObjectPool(() => new WordListItem(), 10, wordListContainer);
        sequentialItemPool = new ObjectPool(() => new SequentialItem(), 10, sequentialContainer);
    }

    public void Setup(Board board)
    {
        Clear();
        if (game.IsSequentialMode)
        {
            sequentialWords.AddRange(board.UsedWords);
            ShowNextWord(animate: false);
        }
        else
        {
            board.UsedWords.ForEach(CreateItem);
            // Comes after the loop because the fit is measured from the finished pills.
            FitList();
        }

        Node.FadeIn();
    }

    public void Clear()
    {
        wordListItemPool.ReturnAllObjectsToPool();
        sequentialItemPool.ReturnAllObjectsToPool();
        wordListItems.Clear();
        sequentialWords.Clear();
        Node.StopActivities();
        (currentItem, Node.Alpha) = (null, 0);
    }

    /// <param name="fromSave">The word was found before the scene opened; such words may come in any order.</param>
    public void SetWordFound(string word, bool fromSave)
    {
        if (game.IsSequentialMode)
        {
            // Read before the removal, which can bring another word to the front. With A, B and C
            // queued, finding B leaves A on show and C next.
            var isOnShow = sequentialWords.IndexOf(word) == 0;
            sequentialWords.Remove(word);
            if (isOnShow)
                ShowNextWord(animate: !fromSave);
        }
        else if (wordListItems.TryGetValue(word, out var item))
        {
            item.SetWordFound();
        }
        else
        {
            Log.Error($"[WordList] Word does not exist in the word list: {word}");
        }
    }

    private void CreateItem(string word)
    {
        if (wordListItems.ContainsKey(word))
            Log.Warning($"[WordList] Board contains duplicate words. Word: {word}");
        else
            (wordListItems[word] = wordListItemPool.GetObject<WordListItem>()).Setup(word);
    }

    /// <summary>Takes the number of rows at which the words can be shown largest.</summary>
    private void FitList()
    {
        var room = Node.Extent - new Vector2(2 * Space.Medium, 0);
        // Tries 2 to 6 rows, as the second argument of Range is a count. When several reach the
        // largest scale, MaxBy keeps the first, so the fewest rows win.
        layout.Rows = Enumerable.Range(2, 5).MaxBy(ScaleWith);
        // Measured again because the trials leave the layout at 6 rows; this call lays the words
        // out at the chosen number.
        wordListContainer.Scale = new Vector2(ScaleWith(layout.Rows));

        float ScaleWith(int rows)
        {
            layout.Rows = rows;
            wordListContainer.LayOut();
            // The tighter direction decides: room of 900 by 300 for a list of 600 by 250 gives 1.5
            // and 1.2, so 1.2.
            var fit = room / wordListContainer.Size;
            return MathF.Min(MathF.Min(fit.X, fit.Y), LargestScale);
        }
    }

    private void ShowNextWord(bool animate)
    {
        var (leaving, width) = (currentItem, sequentialContainer.Width);
        // Null once the queue is empty, so the last word leaves with nothing after it.
        currentItem = sequentialWords.Count > 0 ? sequentialItemPool.GetObject<SequentialItem>() : null;
        currentItem?.Setup(sequentialWords[0]);
        if (animate && currentItem is not null)
            Tween.PositionX(currentItem, Ease.Out, width, 0, SlideDuration);
        // Returned to the pool only when its slide ends, so that it stays in use while it is still
        // in view.
        if (animate && leaving is not null)
            Tween.PositionX(leaving, Ease.Out, 0, -width, SlideDuration).SetFinishCallback(ObjectPool.ReturnObjectToPool);
        else if (leaving is not null)
            ObjectPool.ReturnObjectToPool(leaving);
    }
}
