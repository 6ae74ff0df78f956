/*
 * Checks how a word search save is parsed, written back and rejected. The tests start from one
 * sound save, Running, and alter its text, so each replacement must match that text exactly.
 * Parsing is tested directly, and also through a launched app, where a save that does not fit must
 * leave a fresh game and a .bad file behind.
 */
using RagamKata.Games.Search;

namespace RagamKata.Tests.Search;

public sealed class SaveTests
{
    /// <summary>A sequential board of "api" over "ubi", written backwards, of which the first is found.</summary>
    private const string Running =
        """{"SelectedModeIndex":1,"SelectedDifficultyIndex":2,"ActiveModeIndex":2,"ActiveDifficultyIndex":0,"""
        + """ "ActiveCategoryIndex":3,"ActiveBoardState":2,"ActiveSeqIndex":1,"TimeLeft":12.5,"FoundWords":["api"],"""
        + """ "ActiveBoard":{"rowSize":2,"columnSize":3,"usedWords":["api","ubi"],"""
        + """ "boardCharacters":[[97,112,105],[105,98,117]],"""
        + """ "wordPlacements":[{"word":"api","startingPosition":"0-0","verticalDirection":0,"horizontalDirection":1},"""
        + """{"word":"ubi","startingPosition":"1-2","verticalDirection":0,"horizontalDirection":-1}]}}""";

    private static readonly Choices Choices = SearchScene.Values.Choices;

    [Fact]
    public void TheFileIsWrittenAsItIsRead()
    {
        var save = SaveData.Parse(Running, Choices);

        Assert.Equal(("Berwaktu", "Alam"), (save.SelectedMode!.ModeName, save.Round!.Category.CategoryName));
        // The spaces only keep the JSON's quotes apart from the raw string delimiters, so they are
        // removed before comparing.
        Assert.Equal(Running.Replace(" ", ""), save.ToJson(Choices));

        var empty = new SaveData(null, null, null).ToJson(Choices);
        Assert.EndsWith("""
            "ActiveCategoryIndex":-1,"ActiveBoardState":0,"ActiveSeqIndex":0,"TimeLeft":0,"FoundWords":[],"ActiveBoard":"null"}
            """, empty);
        // The empty save writes its board as the quoted text "null" and its category as -1; both
        // must read back as no round rather than as damage.
        Assert.Null(SaveData.Parse(empty, Choices).Round);
    }

    /// <summary>
    /// Most of these stay valid JSON but contradict another part of the save: one found word cannot
    /// go with sequence index 2, and a word starting at column 2 of 3 cannot run right. Category -2
    /// is used because -1 legitimately means none.
    /// </summary>
    [Theory]
    [InlineData("]}}", "")]
    [InlineData("\"SelectedModeIndex\":1", "\"SelectedModeIndex\":-1")]
    [InlineData("\"ActiveCategoryIndex\":3", "\"ActiveCategoryIndex\":-2")]
    [InlineData("\"ActiveCategoryIndex\":3", "\"ActiveCategoryIndex\":99")]
    [InlineData("\"ActiveBoardState\":2", "\"ActiveBoardState\":7")]
    [InlineData("\"ActiveSeqIndex\":1", "\"ActiveSeqIndex\":2")]
    [InlineData("[\"api\"]", "[\"ubi\"]")]
    [InlineData("[\"api\",\"ubi\"]", "[\"api\",\"abu\"]")]
    [InlineData("[105,98,117]", "[105,98,117,97]")]
    [InlineData("1-2", "2-2")]
    [InlineData("\"horizontalDirection\":-1", "\"horizontalDirection\":1")]
    [InlineData("12.5", "1e99")]
    public void ASaveThatDoesNotFitIsSetAsideAndTheGameStartsAfresh(string sound, string damaged)
    {
        using var app = new HeadlessApp().Launch();
        // The error is announced and the file written before the scene loads, since loading is
        // what reads the save.
        app.ExpectError("save_data.json is damaged");
        File.WriteAllText(app.FileAt("save_data.json"), Running.Replace(sound, damaged));

        app.Load(SearchGame.Card.EntryScene);

        var game = new SearchPlayer(app).Game;
        Assert.Equal((BoardState.None, Choices.Modes[0]), (game.ActiveBoardState, game.SelectedMode));
        Assert.True(File.Exists(app.FileAt("save_data.json.bad")));
    }

    [Fact]
    public void WhateverAMangledSaveLoadsAsCanStillBeWon()
    {
        var random = new Random(1);
        var loaded = 0;
        for (var i = 0; i < 3000; i++)
        {
            var text = Running.ToCharArray();
            // One character changes per attempt, drawn from digits and JSON punctuation so that a
            // fair share of the results still parse.
            text[random.Next(text.Length)] = random.Pick("0123-9a\",[".ToCharArray());
            Round? round = null;
            if (Record.Exception(() => round = SaveData.Parse(new string(text), Choices).Round) is not null
                || round is not { State: BoardState.BoardActive })
                continue;

            loaded++;
            // The placements are listed in the order the sequential mode asks for, api before ubi,
            // so selecting them in turn can finish the round.
            foreach (var placement in round.Board!.WordPlacements)
                round.Select(placement.StartingPosition, placement.End);
            Assert.Equal(BoardState.Completed, round.State);
        }

        // Without this the test would pass even if every altered save were rejected.
        Assert.NotEqual(0, loaded);
    }
}
