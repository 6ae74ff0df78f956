/*
 * Reads the word files of all categories once, at construction, and keeps the cleaned lists by
 * category name. ConfigFor then draws from the list in memory, so a new board needs no file
 * access.
 */
namespace RagamKata.Games.Search;

/// <summary>The packaged words: those of every category, cleaned, and those that no board may show.</summary>
public sealed class WordBank
{
    private readonly Dictionary<string, List<string>> allCategoryWords;
    private readonly string[] filterWords;
    private readonly string randomCharacters;

    public WordBank(SearchSceneValues values)
    {
        randomCharacters = values.RandomCharacters;
        // Must come before the categories, whose reading uses these words. A file that loads as
        // null counts as empty text.
        filterWords = CategoryWords.ReadFilterWords(Resources.LoadText(values.FilterWordsFile) ?? "");
        allCategoryWords = values.Choices.Categories.ToDictionary(
            category => category.CategoryName,
            category => CategoryWords.Read(
                category.CategoryName, Resources.LoadText(category.WordsFile) ?? "", values.Choices.LengthLimit, filterWords,
                Log.Warning));
    }

    /// <summary>Chooses the words of a new board.</summary>
    public BoardConfig ConfigFor(CategoryInfo category, DifficultyInfo difficulty, Random random)
    {
        // The category must be one of those given at construction; another name throws here.
        var words = CategoryWords.Choose(allCategoryWords[category.CategoryName], difficulty, random);
        return new BoardConfig(difficulty.BoardRowSize, difficulty.BoardColumnSize, words, filterWords)
        {
            RandomCharacters = randomCharacters,
        };
    }
}
