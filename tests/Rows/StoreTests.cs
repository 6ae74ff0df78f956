/*
 * Runs the row game in the test app, harms its files or its puzzle store between two runs, and
 * checks what the player is shown and what is still on disk. The store tests share a path: play
 * and win through Player, stop with App.Close so that the file can be touched, change the file or
 * the simulated disk, then start again and look at the notices and the next puzzle. The order
 * matters, as an expected error is announced to App before the step that logs it. App, Player and
 * the file paths come from the fixture, and three private helpers hold the shared setup and
 * checks.
 */
using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

public sealed class StoreTests : RowsFixture
{
    [Fact]
    public void AnImportThatIsCutShortIsDoneAgainWhole()
    {
        Player.OpenMenu();
        App.Tap("G2");
        App.Tap("G2 - 2");
        // Waiting for the progress text places the kill in the middle of the import, when it has
        // begun but has not reported its end.
        App.WaitUntil(() => App.Sees("Generate data Vedo Zadevada - 2"));
        App.Kill();

        App.Start();
        Player.Open();
        // The count covers the whole table, so it catches rows left missing by the cut as well as
        // rows imported twice.
        Assert.Equal(8, DataServiceSQLiteDB.Select<ObjectPuzzleWordLine>().Count);
    }

    [Theory]
    [InlineData("missing text")]
    [InlineData("no rows")]
    [InlineData("bad id in the index")]
    [InlineData("bad id in the preferences")]
    public void APuzzleThatCannotBeOpenedSaysSoAndLeadsBackToTheMenu(string fault)
    {
        if (fault == "missing text")
            File.Delete(PuzzleFile);
        // The first line has no bar and the second has a mere space before it, so neither gives a
        // row with both a clue and an answer.
        if (fault == "no rows")
            Pack("no clue here\n |nor an answer");
        if (fault == "bad id in the index")
            File.WriteAllText(IndexFile, File.ReadAllText(IndexFile).Replace('-', '?'));

        Player.OpenMenu();
        App.Tap("G1");
        App.Tap("G1 - 1");
        // This fault goes in after the level is tapped, while the others are in place before the
        // menu opens. The test thus relies on the id being read from the preferences later than
        // the tap.
        if (fault == "bad id in the preferences")
            PlayerWordLine_.SetPuzzleKlikId("'; DROP TABLE x");
        ExpectFailure();
    }

    [Fact]
    public void ATextThatDoesNotDecipherIsKeptForAnotherTry()
    {
        Api_Ads.setDataApp("not the pass phrase");
        Player.OpenMenu();
        App.Tap("G1");
        App.Tap("G1 - 1");
        ExpectFailure();

        // The same puzzle opens after the restart, so the failed attempt must have left its
        // enciphered text in place.
        App.Restart();
        Player.Open();
        Assert.Equal("... ... ...", Shown);
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("half")]
    [InlineData("other columns")]
    [InlineData("a folder")]
    [InlineData("unreadable")]
    public void ADamagedStoreIsSetAsideAndRebuiltWithWhatWasWonAndBoughtAndThePlayerIsTold(string damage)
    {
        // The helper returns after closing the app, so the store is complete and no longer in use
        // when it is damaged.
        var file = BuyAGroupAndWinALevel();
        if (damage == "other columns")
        {
            // The connection is disposed at the end of this block, before the app opens the file.
            // The result is still a valid SQLite database, and just its columns differ.
            using var database = new SQLite.SQLiteConnection(file);
            database.Execute("ALTER TABLE ObjectItemWordLine RENAME COLUMN IsComplete TO Done");
        }
        else if (damage == "a folder")
        {
            File.Delete(file);
            // The inner folder makes the outer one non-empty, so a plain file delete or a
            // non-recursive folder delete cannot clear it away.
            Directory.CreateDirectory(Path.Combine(file, "below"));
        }
        else if (damage == "unreadable")
        {
            App.Disk.Unreadable.Add(file);
        }
        else
        {
            var bytes = File.ReadAllBytes(file);
            // Noise keeps the length but turns each byte into x, so even the header is gone. Half
            // keeps the header and loses the tail: of 8192 bytes the first 4096 stay.
            File.WriteAllBytes(file, damage == "noise" ? [.. bytes.Select(_ => (byte)'x')] : bytes[..(bytes.Length / 2)]);
        }

        App.ExpectError("db_puzzle.db is damaged");
        App.Start();
        Player.OpenMenu();
        Assert.True(App.Sees(SaveNotice.PartLost));
        AssertWonAndBoughtAreKept();
        // Path.Exists accepts a folder too, which the "a folder" case needs.
        Assert.True(Path.Exists(App.FileAt("db_puzzle.db.bad")));
    }

    /// <summary>
    /// A file of no bytes reads as an empty database, as one that a disk without room left at the first build: nothing in it
    /// can be set aside, and the store is built again as at first.
    /// </summary>
    [Fact]
    public void AnEmptiedStoreIsBuiltAgainWithWhatWasWonAndBoughtWithNoWordOfDamage()
    {
        File.WriteAllBytes(BuyAGroupAndWinALevel(), []);
        App.Start();
        Player.OpenMenu();
        Assert.False(App.Sees(SaveNotice.PartLost));
        AssertWonAndBoughtAreKept();
        Assert.False(Path.Exists(App.FileAt("db_puzzle.db.bad")));
    }

    /// <summary>
    /// Buys G3, wins the first level and closes the app so that both are stored. The path is
    /// returned for the caller to damage.
    /// </summary>
    private string BuyAGroupAndWinALevel()
    {
        Player.OpenMenu();
        Player.Tap(App.Find("G3"));
        App.Tap("Buka Sekarang");
        App.Wait(0.5f);
        Player.Open();
        Player.WinLevel();
        App.Close();
        return App.FileAt("db_puzzle.db");
    }

    private void AssertWonAndBoughtAreKept()
    {
        Player.Open();
        // G1 - 2 comes up next only if G1 - 1 counts as won.
        Assert.Equal("G1 - 2", Player.Puzzle.Resposta);
        // The third flag is the bought G3. The helper buys nothing else, so the first two groups
        // are open without a purchase and the last two must stay shut.
        Assert.Equal([true, true, true, false, false], GroupStore.Groups().Select(group => group.IsOpen));
    }

    [Fact]
    public void AStoreThatMayOnlyBeReadStillPlaysAndShowsTheProgressThatItCannotKeep()
    {
        Player.Open();
        Player.WinLevel();
        App.Close();
        // The file turns read-only after the first win is stored, so that win can be read back
        // while the second cannot be written.
        App.Disk.ReadOnly.Add(App.FileAt(DataServiceSQLiteDB.DatabaseName));

        App.ExpectError("db_puzzle.db cannot be written");
        App.Start();
        Player.Open();
        Assert.Equal("G1 - 2", Player.Puzzle.Resposta);
        Player.WinLevel();
        Player.OpenMenu();
        // The first level is solved from the file and the second from memory alone, yet the menu
        // must show both.
        Assert.Equal([true, true], App.All<ItemWordLineScript>().Select(level => level.IsSolved));
        Assert.True(App.Sees(SaveNotice.Of(new Unsaved(DataServiceSQLiteDB.DatabaseName, SaveFault.NotAllowed))));
    }

    [Fact]
    public void AStoreHeldByAnotherProgramIsToldAsHeldAndPlaysOnceItIsLetGo()
    {
        Player.Open();
        Player.WinLevel();
        App.Close();
        using (var other = new SQLite.SQLiteConnection(App.FileAt(DataServiceSQLiteDB.DatabaseName)))
        {
            // The exclusive transaction keeps the lock until the connection is disposed at the end
            // of the block, so this whole run of the app meets a held store.
            other.Execute("BEGIN EXCLUSIVE");
            App.ExpectError("db_puzzle.db");
            App.Start();
            Player.OpenMenu();
            App.Wait(0.5f);
            Assert.True(App.Sees(SaveNotice.Of(new Unsaved(DataServiceSQLiteDB.DatabaseName, SaveFault.Held))));
            Player.Open();
            Player.WinLevel();
        }

        // The other connection is closed by now, so the win stored before the lock can be read
        // again.
        App.Restart();
        Player.Open();
        Assert.Equal("G1 - 2", Player.Puzzle.Resposta);
    }

    [Fact]
    public void AStoreThatTheDiskFailsToReadIsLeftAsItIsAndPlaysInMemory()
    {
        Player.Open();
        Player.WinLevel();
        App.Close();
        var before = File.ReadAllBytes(App.FileAt(DataServiceSQLiteDB.DatabaseName));
        App.Disk.Unreadable.Add(App.FileAt(DataServiceSQLiteDB.DatabaseName));
        // This failure is what parts the test from the "unreadable" damage above: there the store
        // is set aside and rebuilt, here it must keep its name and its bytes.
        App.Disk.ReadFailure = new IOException("Input/output error", 5);

        App.ExpectError("db_puzzle.db");
        App.Start();
        Player.Open();
        Player.WinLevel();
        App.Wait(0.5f);
        Assert.True(App.Sees(SaveNotice.Of(new Unsaved(DataServiceSQLiteDB.DatabaseName, SaveFault.Failed))));
        App.Close();
        Assert.Equal(before, File.ReadAllBytes(App.FileAt(DataServiceSQLiteDB.DatabaseName)));
        Assert.False(File.Exists(App.FileAt(DataServiceSQLiteDB.DatabaseName + ".bad")));
    }

    [Fact]
    public void RowsAreStoredWithTheirSlotsAsNestedTextAndReadOnlyWhenSound()
    {
        const string stored = """
            {"Items":[{"Id":"00000000-0000-0000-0000-000000000001","Dica":"Huruf","Resposta":" a","RespostaNormalizada":"A",
            "IndiceDaRespostaPrincipal":0,"Indice":0,"Slots":"{\"Items\":[{\"LetraCorreta\":\"A\",\"LetraPreenchida\":\"A\",
            \"RespostaPrincipal\":true,\"Indice\":0,\"Validado\":true}]}"}]}
            """;
        // The literal is broken over lines for reading. Taking out the line ends gives the single
        // line that the writer produces.
        var json = stored.ReplaceLineEndings("");
        Assert.Equal(json, RowList.Write(RowList.Read(json)!).Replace("\\u0022", "\\\""));

        (string, string)[] damages =
        [
            ("Principal\":0", "Principal\":1"), ("Preenchida\\\":\\\"A", "Preenchida\\\":\\\"B"), ("\":\"A\"", "\":\"AB\""),
            ("[{\"Id", "[null,{\"Id"), ("[{\\\"", "[null,{\\\""), ("\"Dica\":\"Huruf\",", ""), ("]}\"}]}", ""),
        ];
        // Each pair spoils one thing in sound text, and the whole read must then give null: a main
        // index of 1 with a single slot, a validated slot filled with B where A is correct, a
        // normalised answer longer than its slots, a null row, a null slot, a missing clue, and a
        // cut-off end.
        Assert.All(damages, damage => Assert.Null(RowList.Read(json.Replace(damage.Item1, damage.Item2))));
    }

    private void ExpectFailure()
    {
        App.ExpectError("is missing, damaged or does not decipher");
        App.WaitUntil(() => App.Sees(FailureNotice.LevelUnavailable));
        App.Back();
        // The null shows that a puzzle which failed to open is not left recorded as the last one
        // played.
        Assert.Equal((MenuScene.Name, null), (App.Scene, ObjectLastPlayed.Load()));
    }
}
