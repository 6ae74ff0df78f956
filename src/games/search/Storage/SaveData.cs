/*
 * Turns the selected mode and difficulty and the current round into JSON and back. Choices are
 * written as indexes into the lists of Choices, so the text has meaning only against lists in the
 * same order. Parse builds the round, has Fits compare its progress with its board, and only then
 * returns; its keys must match those of ToJson.
 */
using System.Text.Json.Nodes;

namespace RagamKata.Games.Search;

/// <summary>What outlasts the scene: the choices on the main screen, and the latest round.</summary>
public sealed record SaveData(ModeInfo? SelectedMode, DifficultyInfo? SelectedDifficulty, Round? Round)
{
    public const string FileName = "save_data.json";
    private const int NoChoice = -1;

    /// <summary>Null when there is no file, or it does not describe a round that could have been played.</summary>
    public static SaveData? Load(Choices choices) => DataFolder.Read(FileName, text => Parse(text, choices));

    /// <summary>Throws when the text is damaged or its parts do not fit together.</summary>
    public static SaveData Parse(string text, Choices choices)
    {
        var json = JsonNode.Parse(text);
        var state = (BoardState)json.Int("ActiveBoardState");
        SaveFields.Require(Enum.IsDefined(state), "The state is unknown.");

        Round? round = null;
        var mode = Choice(choices.Modes, "ActiveModeIndex", NoChoice);
        var difficulty = Choice(choices.Difficulties, "ActiveDifficultyIndex", NoChoice);
        var category = Choice(choices.Categories, "ActiveCategoryIndex", NoChoice);
        // A round needs all three choices. If one is -1 or lies past the end of its list, the
        // round stays null and the time, found words and board are not read.
        if (mode is not null && difficulty is not null && category is not null)
        {
            round = new Round(mode, difficulty, category)
            {
                // A generation does not outlast its scene.
                State = state == BoardState.Generating ? BoardState.None : state,
                TimeLeft = json.Field("TimeLeft").GetValue<float>(),
                FoundWords = json.List<string>("FoundWords"),
                Board = SavedBoard.Parse(json.Field("ActiveBoard")),
            };
            // SeqIndex is not set above but asked of the finished round, so the stored number
            // serves only as a cross-check.
            SaveFields.Require(Fits(round) && round.SeqIndex == json.Int("ActiveSeqIndex"), "The progress does not fit.");
        }

        SaveFields.Require(state != BoardState.BoardActive || round?.Board is not null, "The running board is missing.");
        return new SaveData(
            Choice(choices.Modes, "SelectedModeIndex", 0), Choice(choices.Difficulties, "SelectedDifficultyIndex", 0), round);

        T? Choice<T>(IReadOnlyList<T> list, string key, int least)
        {
            // For the active choices -1 passes and yields null, as does 5 in a list of 3, while -2
            // throws. For the selected ones -1 throws too.
            SaveFields.Require(json.Int(key) >= least, $"{key} is negative.");
            return list.ElementAtOrDefault(json.Int(key));
        }
    }

    public void Store(Choices choices) => DataFolder.Write(FileName, ToJson(choices));

    /// <summary>
    /// Parse refuses a negative selected index, so an absent selection is written as 0, while an
    /// absent active choice stays -1.
    /// </summary>
    public string ToJson(Choices choices) => Utilities.ConvertToJsonString(new OrderedDictionary<string, object>
    {
        ["SelectedModeIndex"] = Math.Max(0, IndexOf(choices.Modes, SelectedMode)),
        ["SelectedDifficultyIndex"] = Math.Max(0, IndexOf(choices.Difficulties, SelectedDifficulty)),
        ["ActiveModeIndex"] = IndexOf(choices.Modes, Round?.Mode),
        ["ActiveDifficultyIndex"] = IndexOf(choices.Difficulties, Round?.Difficulty),
        ["ActiveCategoryIndex"] = IndexOf(choices.Categories, Round?.Category),
        ["ActiveBoardState"] = (int)(Round?.State ?? BoardState.None),
        ["ActiveSeqIndex"] = Round?.SeqIndex ?? 0,
        ["TimeLeft"] = Round?.TimeLeft ?? 0,
        ["FoundWords"] = Round?.FoundWords ?? [],
        ["ActiveBoard"] = SavedBoard.Of(Round?.Board),
    });

    private static int IndexOf<T>(IEnumerable<T> list, T? item) => item is null ? NoChoice : list.ToList().IndexOf(item);

    private static bool Fits(Round round)
    {
        List<string> found = round.FoundWords, words = round.Board?.UsedWords ?? [];
        // In sequential mode the found words must be the first of the list: with A, B, C on the
        // board, finding A and C is refused, because only A and B are taken.
        var findable = round.Mode.IsSequential ? words.Take(found.Count) : words;
        // Intersect drops repeats, so a word found twice fails the count. An active round without
        // a board passes here and is caught later in Parse.
        return float.IsFinite(round.TimeLeft)
            && found.Intersect(findable).Count() == found.Count
            && (round.State != BoardState.BoardActive || round.IsRunning || words.Count == 0);
    }
}
