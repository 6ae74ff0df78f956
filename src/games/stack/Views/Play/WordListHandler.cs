/*
 * Turns a level's words into rows of letter boxes and keeps each word's boxes under the word
 * itself. Setup clears the last level, picks a size, shrinks it until the wrapped rows fit, and
 * has AddWord take boxes from the pool and restore the saved progress. Later calls for found words
 * and hints look the boxes up by word, so they need a word of the level set up last; any other
 * throws.
 */
namespace RagamKata.Games.Stack;

public sealed record TileSizeInfo(int NumWordsInLevel, int TileSizeToUse);

/// <summary>The level's words as boxes, in centred rows that wrap between words.</summary>
public sealed class WordListHandler : UIScenoid
{
    private const float SpaceBetweenWords = 44;
    private const float SpaceBetweenRows = 10;
    private const float DefaultTileSize = 50;
    private const float SmallestTileSize = 20;

    private readonly ObjectPool letterTilePool;
    private readonly Dictionary<string, List<WordLetterTile>> wordLetterCells = [];

    public WordListHandler() => letterTilePool = new ObjectPool(() => new WordLetterTile(), 1, Node);

    /// <summary>
    /// Five words are as near to 4 as to 6 and get 66, the size for 6. An empty list falls back to
    /// DefaultTileSize.
    /// </summary>
    public IReadOnlyList<TileSizeInfo> TileSizes { get; init; } = [new(2, 108), new(3, 90), new(4, 76), new(6, 66), new(8, 58)];

    /// <summary>The size for the nearest number of words; of two as near, for the larger.</summary>
    public float GetTileSize(int numWordsInLevel) =>
        TileSizes.MinBy(info => (Math.Abs(info.NumWordsInLevel - numWordsInLevel), -info.NumWordsInLevel))?.TileSizeToUse
        ?? DefaultTileSize;

    /// <summary>Lays the words out, smaller than usual if they need it, and shows what has been revealed of them.</summary>
    public void Setup(LevelData levelData, LevelSaveData levelSaveData)
    {
        Clear();
        var size = GetTileSize(levelData.Words.Count);
        // Wraps anew at each size, since smaller tiles may let more words share a row. It stops at
        // the smallest size even if the words still do not fit.
        while (size > SmallestTileSize && !Fits(Wrap(levelData.Words, size), size))
            size--;

        var rows = Wrap(levelData.Words, size);
        if (levelData.Words is [var first, ..] && WidthOf([first], size) > Node.Width)
            Log.Warning($"The word \"{first}\" is to large to fit in the tileContainer using a size of {size}");

        foreach (var (index, row) in rows.Index())
        {
            // Rows are spread evenly about the middle: three get -1, 0 and 1, two get -0.5 and
            // 0.5.
            var line = index - (rows.Count - 1) / 2f;
            // Positions are tile centres, so the first lies half a tile inside the row's left
            // edge. A lone word of 4 letters at 76 is 304 wide and starts at -114.
            var cursor = new Vector2((size - WidthOf(row, size)) / 2, line * (size + SpaceBetweenRows));
            foreach (var word in row)
            {
                AddWord(word, cursor, size, levelSaveData);
                cursor.X += word.Length * size + SpaceBetweenWords;
            }
        }
    }

    public void Clear()
    {
        // The boxes will be reused for other letters, so the lookup must be emptied along with
        // them.
        letterTilePool.ReturnAllObjectsToPool();
        wordLetterCells.Clear();
    }

    public IReadOnlyList<WordLetterTile> GetLetterTiles(string word) => wordLetterCells[word];

    public void NotifyWordFound(string word)
    {
        foreach (var (index, box) in wordLetterCells[word].Index())
            box.Show(index);
    }

    public void ShowLetterAsHint(string word, int letterIndex) => wordLetterCells[word][letterIndex].ShowAsHint(animate: true);

    private static float WidthOf(List<string> row, float size) =>
        row.Sum(word => word.Length * size) + (row.Count - 1) * SpaceBetweenWords;

    /// <summary>
    /// There is one gap fewer than rows: 3 rows at size 50 need 3 * 60 - 10 = 170.
    /// </summary>
    private bool Fits(List<List<string>> rows, float size) =>
        rows.Count * (size + SpaceBetweenRows) - SpaceBetweenRows <= Node.Height
        && rows.TrueForAll(row => WidthOf(row, size) <= Node.Width);

    private List<List<string>> Wrap(IEnumerable<string> words, float size)
    {
        List<List<string>> rows = [];
        foreach (var word in words)
        {
            // A word that does not fit starts a new row and is never split, so a row of one word
            // may be wider than the node.
            if (rows is [.., var last] && WidthOf([.. last, word], size) <= Node.Width)
                last.Add(word);
            else
                rows.Add([word]);
        }

        return rows;
    }

    private void AddWord(string word, Vector2 first, float size, LevelSaveData saved)
    {
        var boxes = wordLetterCells[word] = [];
        foreach (var (index, letter) in word.Index())
        {
            var box = letterTilePool.GetObject<WordLetterTile>();
            box.Setup(letter, first + new Vector2(index * size, 0), size / LetterTile.Side);
            // Setup has just made the box blank, so progress is applied after it. The saved hint
            // is the last index revealed: 2 shows letters 0 to 2, and -1 shows none.
            if (saved.FoundLevelWords.Contains(word))
                box.SetShown();
            else if (index <= saved.LetterHints.GetValueOrDefault(word, -1))
                box.ShowAsHint(animate: false);
            boxes.Add(box);
        }
    }
}
