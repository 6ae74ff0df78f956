/*
 * Checks that what the player saves survives crashes, damaged files, full or failing disks,
 * vanished folders and rival runs. Each test drives a headless app through its static stores
 * (Preferences, DataFolder, CurrencyController), brings about a fault in the real files or through
 * app.Disk, and then reads the result back from the app and from the files. Those statics act on
 * the current run, so a test that starts a second AppRun calls MakeCurrent before it goes on with
 * the first. Whether a test ends a run with Close or with Kill matters: after Kill, only what was
 * already on the disk can come back.
 */
using System.Diagnostics;
using System.Text;
using SQLite;

namespace RagamKata.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, rows of a theory included, so
    /// no case sees another's files or balance.
    /// </summary>
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    /// <summary>What the preferences' copy holds under a key, as the file stands.</summary>
    private int Copied(string key)
    {
        // Opened anew at each call, so it reads the file and not the app's memory. A missing key
        // gives 0, which is why the tests store other numbers.
        using var copy = new SQLiteConnection(app.FileAt(PreferenceStore.CopyName));
        return copy.ExecuteScalar<int>("SELECT value FROM preferences WHERE key = ?", key);
    }

    [Fact]
    public void PreferencesKeepTheirTypesAndReachTheDiskWithinASecond()
    {
        // Each value could lose its type on the way: 2 is a whole number kept as a float, and "12"
        // is text that looks like a number. The third key would end the SQL statement early if it
        // were pasted into it rather than bound.
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 2);
        Preferences.SetString("text'); --", "12");
        // The run is killed, not closed, so the values must have been written during this second.
        app.Wait(1);
        app.Kill();
        using (var database = new SQLiteConnection(app.FileAt("preferences.db")))
        {
            // The rows come in the order of their keys, float, int and then text, hence real,
            // integer, text.
            Assert.Equal(
                ["real", "integer", "text"],
                database.QueryScalars<string>(
                    "SELECT typeof(value) FROM preferences WHERE key IN ('int', 'float', ?) ORDER BY key", "text'); --"));
        }

        app.Start();
        Assert.Equal(
            (-7, 2f, "12"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text'); --")));
    }

    /// <summary>
    /// Gives seven cases: all five damages with a copy to restore from, and two of them without
    /// one.
    /// </summary>
    public static TheoryData<string, bool> PreferenceDamages()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var damage in (string[])["noise", "truncated", "emptied", "another column", "another store"])
            cases.Add(damage, true);
        cases.Add("noise", false);
        cases.Add("another store", false);
        return cases;
    }

    [Theory]
    [MemberData(nameof(PreferenceDamages))]
    public void DamagedPreferencesAreSetAsideTheLastGoodCopyTakesTheirPlaceAndThePlayerIsToldOnce(string damage, bool hasCopy)
    {
        // 500 differs from the 100 coins of a fresh start, so the balance tells a restored store
        // from a new one.
        CurrencyController.SetBalance(500);
        app.Close();
        if (!hasCopy)
            File.Delete(app.FileAt(PreferenceStore.CopyName));
        var file = app.FileAt(PreferenceStore.FileName);
        if (damage is "another column" or "another store")
        {
            // The file stays a valid SQLite database here; only its schema no longer fits, so a
            // check of the file's format alone would not find the damage.
            using var database = new SQLiteConnection(file);
            database.Execute(damage == "another column"
                ? "ALTER TABLE preferences RENAME COLUMN value TO other"
                : "DROP TABLE preferences; CREATE TABLE levels(number, done)");
        }
        else
        {
            // Reversing the bytes takes SQLite's header away from the start; cutting keeps the
            // header but loses later pages, and needs a file of at least 5000 bytes. The last case
            // writes no bytes at all, which SQLite by itself would open as a new, empty database.
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, damage switch { "noise" => [.. bytes.Reverse()], "truncated" => bytes[..5000], _ => [] });
        }

        // Declared before the start, as that is when the damage is met.
        app.ExpectError("preferences.db is damaged");
        app.Start();

        // With a copy the 500 coins come back; without one the player starts at 100. Either way
        // the damaged file must still be there under its .bad name.
        Assert.Equal((hasCopy ? 500 : 100, true), (CurrencyController.GetBalance(), File.Exists(file + ".bad")));
        Assert.True(app.Sees(hasCopy ? SaveNotice.Restored : SaveNotice.Lost));
        app.Wait(8);
        // The second start finds a sound store, so neither notice may show again.
        app.Restart();
        Assert.False(app.Sees(SaveNotice.Restored) || app.Sees(SaveNotice.Lost));
    }

    [Fact]
    public void AFullDiskKeepsEverySaveInMemoryShowsItAndTriesAgainUntilItTakesIt()
    {
        // Written while the disk still takes it, so that there is an old file for the failed write
        // to leave whole.
        DataFolder.Write("data/state.json", "old");
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        Assert.False(DataFolder.Write("data/state.json", "new"));
        Preferences.SetInt("level", 7);
        Assert.False(Preferences.Save());
        app.Wait(3);

        // The disk still holds the old text while reads through the app already give the new one:
        // a refused write is answered from memory.
        Assert.Equal(
            ("old", "new", 7),
            (File.ReadAllText(app.FileAt("data/state.json")), DataFolder.Read("data/state.json", text => text),
                Preferences.GetInt("level")));
        // A refused write must not leave its draft behind either.
        Assert.Empty(Directory.GetFiles(app.DataPath, "*.tmp", SearchOption.AllDirectories));
        Assert.True(app.Sees(SaveNotice.Failing));

        app.Disk.IsFull = false;
        // Nothing is saved again here, so only the app's own retry can bring the new text to the
        // disk and take the notice away.
        app.Wait(1.5f);
        Assert.False(app.Sees(SaveNotice.Failing));
        Assert.Equal("new", File.ReadAllText(app.FileAt("data/state.json")));
        // Killed so that the level must have come from that retry and not from a save at closing.
        app.Kill();
        app.Start();
        Assert.Equal(7, Preferences.GetInt("level"));
    }

    [Fact]
    public void ACopyThatTheDiskRefusesLeavesTheLastGoodCopyAndIsMadeOnceItTakesIt()
    {
        Preferences.SetInt("level", 6);
        // Closing brings the copy up to date, so it holds 6 before the disk begins to refuse.
        app.Close();
        app.Start();
        // The copy is first written to a draft beside it. Refusing just the draft stops the new
        // copy before it can replace the old one, so the copy still reads 6 although the level is
        // already 7.
        var draft = app.FileAt(PreferenceStore.CopyName + DataDirectory.DraftEnding);
        app.Disk.ReadOnly.Add(draft);
        app.ExpectError("cannot be written");
        Preferences.SetInt("level", 7);
        app.Close();
        Assert.Equal(6, Copied("level"));

        app.Disk.ReadOnly.Remove(draft);
        // With the draft allowed again, the next close makes the copy as usual, and it holds the
        // newest value, 8.
        app.Start();
        Preferences.SetInt("level", 8);
        app.Close();
        Assert.Equal(8, Copied("level"));
    }

    [Fact]
    public void ADraftCutShortIsRemovedWhenItsFileIsNextWrittenAndThePlayersOwnFilesAreLeftAlone()
    {
        app.Close();
        // These end like drafts, but the run writes no file that they would be the draft of. The
        // third even lies in the game's own data folder, so neither the ending nor the folder may
        // decide what is deleted.
        string[] own = ["notes.tmp", "photos/holiday.jpg.tmp", "data/cut-short.json.tmp"];
        foreach (var name in own.Append("preferences.copy.db.tmp").Append("data/state.json.tmp"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(app.FileAt(name))!);
            File.WriteAllText(app.FileAt(name), "half of a file");
        }

        // Both stores are written after the start, one directly and one by the copy made at
        // closing, so each meets its own leftover draft.
        app.Start();
        DataFolder.Write("data/state.json", "whole");
        Preferences.SetInt("level", 7);
        app.Close();

        // Both sides are sorted, since the system lists files in no fixed order. The two drafts of
        // the stores are gone and the three others remain.
        Assert.Equal(
            own.Order(),
            Directory.GetFiles(app.DataPath, "*.tmp", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(app.DataPath, path)).Order());
        using var copy = new SQLiteConnection(app.FileAt(PreferenceStore.CopyName));
        Assert.Equal(7, copy.ExecuteScalar<int>("SELECT value FROM preferences WHERE key = 'level'"));
    }

    /// <summary>
    /// The rows marked true name files that matter when a damaged store is set aside and restored,
    /// so the test damages the preferences for them as well.
    /// </summary>
    [Theory]
    [InlineData("preferences.db-wal", false)]
    [InlineData("preferences.db-journal", false)]
    [InlineData("preferences.copy.db.tmp", false)]
    [InlineData("preferences.copy.db.tmp-journal", false)]
    [InlineData("data/state.json.tmp", false)]
    [InlineData("preferences.copy.db-journal", true)]
    [InlineData("preferences.db.restoring", true)]
    [InlineData("preferences.db.restoring.tmp", true)]
    [InlineData("preferences.db.bad", true)]
    public void AFolderWhereAFileBesideAStoreBelongsIsMovedAsideWithWhatItHolds(string beside, bool isFileDamaged)
    {
        CurrencyController.SetBalance(500);
        app.Close();
        // The folder holds a file, so it can be neither deleted as an empty folder nor written
        // over without a loss that the last assertion would show.
        Directory.CreateDirectory(app.FileAt(beside));
        File.WriteAllText(app.FileAt($"{beside}/mine.txt"), "the player's");
        if (isFileDamaged)
        {
            var file = app.FileAt(PreferenceStore.FileName);
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Reverse()]);
            app.ExpectError("preferences.db is damaged");
        }

        app.Start();
        DataFolder.Write("data/state.json", "whole");
        Preferences.SetInt("level", 7);
        // The balance is back and nothing waits to be written, so the folder in the way stopped
        // neither the start nor the saves.
        Assert.Equal((500, false), (CurrencyController.GetBalance(), DataFolder.HasUnsaved));
        app.Close();

        Assert.Equal((7, "whole"), (Copied("level"), File.ReadAllText(app.FileAt("data/state.json"))));
        // A folder already named .bad stays where it is; any other gains the ending, as
        // data/state.json.tmp becomes data/state.json.tmp.bad.
        var kept = beside.EndsWith(".bad") ? beside : $"{beside}.bad";
        Assert.Equal("the player's", File.ReadAllText(app.FileAt($"{kept}/mine.txt")));
    }

    [Theory]
    [InlineData(SaveManager.FileName)]
    [InlineData("data/dataPlayers.txt")]
    [InlineData(PreferenceStore.FileName)]
    public void APipeInPlaceOfAStoreIsNeverReadAndThePlayerKeepsTheRest(string store)
    {
        // A pipe gives nothing until some other program writes, so a read of it waits for ever, as a device gives bytes
        // without end; a pipe of the test's own, and no link to a device, so that a fault can harm nothing of the machine's.
        CurrencyController.SetBalance(500);
        app.Close();
        // mkfifo refuses a path that exists, so the file has to go first.
        File.Delete(app.FileAt(store));
        using (var made = Process.Start("mkfifo", [app.FileAt(store)]))
            made.WaitForExit();
        // Only the preferences are expected to be reported as damaged.
        if (store == PreferenceStore.FileName)
            app.ExpectError("preferences.db is damaged");

        app.Start();
        // The balance is kept in the preferences, so in their row it comes from the copy, and in
        // the others from the untouched store.
        Assert.Equal(500, CurrencyController.GetBalance());
        DataFolder.Write("data/state.json", "whole");
        app.Close();
        Assert.Equal("whole", File.ReadAllText(app.FileAt("data/state.json")));
    }

    [Fact]
    public void AFileDamagedAgainIsSetAsideBesideTheOneBeforeAndEachKeepsItsOwnJournals()
    {
        app.ExpectError("is damaged");
        // A parser that throws marks the text as damaged: Read gives null and sets the file aside.
        // The second round finds .bad taken and must choose .bad2.
        foreach (var text in (string[])["first", "second"])
        {
            DataFolder.Write("data/sample.txt", text);
            Assert.Null(DataFolder.Read<string>("data/sample.txt", _ => throw new FormatException()));
        }

        // The log has to move with its database, and its new name is store.db.bad-wal, since
        // SQLite looks for a log under the database's full name plus -wal. The second store has no
        // log and must not appear to own the first one's.
        File.WriteAllText(app.FileAt("store.db"), "first");
        File.WriteAllText(app.FileAt("store.db-wal"), "the first one's log");
        DataFolder.MoveAside("store.db");
        File.WriteAllText(app.FileAt("store.db"), "second");
        DataFolder.MoveAside("store.db");

        CurrencyController.SetBalance(500);
        // The same twice over with the live preferences. The second round also shows that a store
        // restored from the copy can be restored again.
        for (var damage = 0; damage < 2; damage++)
        {
            app.Close();
            var live = app.FileAt(PreferenceStore.FileName);
            File.WriteAllBytes(live, [.. File.ReadAllBytes(live).Reverse()]);
            app.Start();
        }

        string[] kept = ["data/sample.txt.bad", "data/sample.txt.bad2", "store.db.bad", "store.db.bad-wal", "store.db.bad2"];
        Assert.Equal(
            ["first", "second", "first", "the first one's log", "second"],
            kept.Select(name => File.ReadAllText(app.FileAt(name))));
        // A log under this name would be taken for part of the second database.
        Assert.False(File.Exists(app.FileAt("store.db.bad2-wal")));
        Assert.True(File.Exists(app.FileAt("preferences.db.bad")) && File.Exists(app.FileAt("preferences.db.bad2")));
        Assert.Equal(500, CurrencyController.GetBalance());
    }

    [Fact]
    public void ADataFolderThatIsInUseOrCannotBeMadeIsRefusedWithAReason()
    {
        // The test's own app holds this folder, so a second run must be turned away.
        Assert.Contains("sudah berjalan", Refusal(app.DataPath));
        // log.txt is a file, so no folder can be made below it.
        Assert.Contains("tidak dapat ditulisi", Refusal(app.FileAt("log.txt/below-a-file")));

        // A drive that went away, as a FUSE mount whose program ended.
        app.Disk.Failure = new IOException("Transport endpoint is not connected", 107);
        Assert.Equal(
            "Folder data tidak dapat ditulisi. Penyimpanan gagal membaca atau menulis; periksa penyimpanannya: "
            + app.FileAt("new"),
            Refusal(app.FileAt("new")));
        app.Disk.Failure = null;
    }

    [Theory]
    [InlineData("the folder deleted")]
    [InlineData("the folder moved")]
    [InlineData("the files deleted")]
    public void WhatIsSavedAfterTheFilesWentFromUnderTheRunIsKept(string loss)
    {
        // This database stays open through the loss, so its later changes must not go only into a
        // file that no longer has a name.
        using (var kept = new KeptDatabase(DataFolder, "kept.db", new TableShape("kept", ["id"])))
        {
            kept.Change(database => database.Execute("CREATE TABLE kept(id)"));
            // The first two take the whole folder, lock and log included; the last leaves the
            // folder and takes just the two databases.
            Action lose = loss switch
            {
                "the folder deleted" => () => Directory.Delete(app.DataPath, recursive: true),
                "the folder moved" => () => Directory.Move(app.DataPath, app.DataPath + "-moved"),
                _ => () => Array.ForEach(["kept.db", PreferenceStore.FileName], name => File.Delete(app.FileAt(name))),
            };
            lose();
            // Logged before any wait, so the log must find its file gone by itself and not rely on
            // a periodic check.
            Log.Info("Logged at once.");

            // What was there before is the player's to lose; what the run saves after it is not.
            CurrencyController.SetBalance(321);
            kept.Change(database => database.Execute("INSERT INTO kept(id) VALUES (7)"));
            app.Wait(1);
            Log.Info("Logged after the loss.");

            // And what it saves after the file was put back.
            CurrencyController.SetBalance(322);
            kept.Change(database => database.Execute("INSERT INTO kept(id) VALUES (8)"));
            app.Wait(1);
        }

        // Killed, so closing cannot mend anything: the files must already be complete.
        app.Kill();
        var log = File.ReadAllText(app.FileAt("log.txt"));
        Assert.All(["Logged at once.", "Logged after the loss."], line => Assert.Contains(line, log));
        app.Start();
        Assert.Equal(322, CurrencyController.GetBalance());
        using var reopened = new SQLiteConnection(app.FileAt("kept.db"));
        // Both rows are there although the table was made before the loss, so the database came
        // back with its schema and not as an empty file.
        Assert.Equal([7, 8], reopened.QueryScalars<int>("SELECT id FROM kept ORDER BY id"));
        // The moved folder lies beside the data folder, not in it, so the test removes it itself.
        if (Directory.Exists(app.DataPath + "-moved"))
            Directory.Delete(app.DataPath + "-moved", recursive: true);
    }

    [Fact]
    public void ARunStoppedAtAnyChangeOfPuttingTheFilesBackLeavesThemSound()
    {
        // Each round stops the run one change later than the round before, until one runs to its
        // end.
        for (int? stop = 0; stop is not null; stop++)
        {
            // Each round begins with a fresh folder and 300 coins on the disk, so that what an
            // earlier round left cannot count.
            app.Close();
            Directory.Delete(app.DataPath, recursive: true);
            app.Start();
            CurrencyController.SetBalance(300);
            app.Wait(1);
            // The loss, the new balance and the second in which the files are put back all fall
            // within the stretch that may be stopped.
            var (changes, stopped) = app.PlayStoppedAt(stop, () =>
            {
                Directory.Delete(app.DataPath, recursive: true);
                CurrencyController.SetBalance(321);
                app.Wait(1);
            });

            // The folder is as the loss left it, and the next start makes it afresh; or the store was put back as the
            // run held it, before the new coins or with them.
            Assert.Contains(CurrencyController.GetBalance(), new[] { 100, 300, 321 });
            Assert.False(app.Sees(SaveNotice.Failing) || app.Sees(SaveNotice.Lost));
            // Keeps the loop from running for ever if the work never gets to its end.
            Assert.True(stop < 40, $"Still stopped after {changes} changes.");
            Assert.True(stopped || CurrencyController.GetBalance() == 321, "A run that went on lost the coins.");
            // Null ends the loop: adding one to a null int? leaves it null, and the condition then
            // fails.
            stop = stopped ? stop : null;
        }
    }

    [Fact]
    public void AFileThatAnotherHandPutInTheStoresPlaceIsKeptAsideRatherThanWrittenOver()
    {
        DataFolder.Write("data/sample.txt", "ours");
        var (path, theirs) = (app.FileAt("data/sample.txt"), app.FileAt("theirs.txt"));
        File.WriteAllText(theirs, "theirs");
        // The move puts a different file under the store's name, which is what sets this case
        // apart from an edit in place.
        File.Move(theirs, path, overwrite: true);
        DataFolder.Write("data/sample.txt", "ours again");
        Assert.Equal(("ours again", "theirs"), (File.ReadAllText(path), File.ReadAllText(path + ".bad")));

        // A change made in the file itself is the file the run wrote, and is written over as before; so is a file that
        // holds what the run wrote under another number, as a mount that numbers its files anew gives.
        File.WriteAllText(path, "edited");
        DataFolder.Write("data/sample.txt", "ours once more");
        File.Copy(path, theirs);
        File.Move(theirs, path, overwrite: true);
        DataFolder.Write("data/sample.txt", "ours at last");
        Assert.Equal("ours at last", File.ReadAllText(path));
        // .bad is taken by now, so a second file set aside would show up as .bad2.
        Assert.False(File.Exists(path + ".bad2"));
    }

    [Fact]
    public void AFolderDeletedWhileTheGameRunsIsHeldAgainAndARunThatTookItMeanwhileIsWaitedFor()
    {
        // Within a second the run holds the folder again, so that a second run is refused there as ever.
        Directory.Delete(app.DataPath, recursive: true);
        app.Wait(1);
        Assert.True(File.Exists(app.FileAt(".lock")));
        Assert.Contains("sudah berjalan", Refusal(app.DataPath));

        // A run that started on it before then holds it: nothing is written over its files until it ends.
        Directory.Delete(app.DataPath, recursive: true);
        // The lock went with the folder, so this run can take the path. It is current once made,
        // hence the switch back to the first run.
        var other = new AppRun(app.Run.Platform with { DataPath = app.DataPath }, new SceneTable([]));
        app.Run.MakeCurrent();
        Preferences.SetInt("level", 7);
        app.ExpectError("cannot be written (OtherRun)");
        app.Wait(1);
        // Exactly one file waits, and its fault names the other run, not the disk, as the player
        // is told to close that run.
        var unsaved = Assert.Single(DataFolder.Unsaved);
        Assert.Equal(new Unsaved(PreferenceStore.FileName, SaveFault.OtherRun), unsaved);
        Assert.Equal(
            "Tidak dapat menyimpan: folder data ini sedang dipakai Ragam Kata yang lain. Tutup yang lain itu; "
            + "sampai itu kemajuan baru hilang saat permainan ditutup.",
            SaveNotice.Of(unsaved));
        Assert.True(app.Sees(SaveNotice.Of(unsaved)));

        // Ending the other run frees the folder. The first run then takes it back and writes what
        // it had kept, without a new save.
        other.Dispose();
        app.Run.MakeCurrent();
        app.Wait(1);
        Assert.False(DataFolder.HasUnsaved);
        Assert.Contains("sudah berjalan", Refusal(app.DataPath));

        // What that run wrote in the store's place is kept aside, not written over.
        Assert.True(File.Exists(app.FileAt(PreferenceStore.FileName + ".bad")));
        // Killed, so the 7 read below must have reached the disk when the folder came free.
        app.Kill();
        app.Start();
        Assert.Equal(7, Preferences.GetInt("level"));
    }

    [Fact]
    public void ADataFolderWhosePathIsTooLongForADatabaseIsRefusedAsSuchAndTheLongestThatIsNotWorks()
    {
        // SQLite opens a database only when its path, with "-journal" after it, fits in 512 bytes.
        // Its folders are named in letters of two bytes each, as the limit is one of bytes.
        var longest = app.DataPath;
        // The path is to be 480 bytes, which leaves 32 of the 512, just what
        // "/preferences.copy.db.tmp-journal" takes. Each turn adds 101 bytes: a slash and 50
        // letters of two bytes.
        while (Encoding.UTF8.GetByteCount(longest) < 480 - 101)
            longest += "/" + new string('\u00e9', 50);
        // Fills up to exactly 480. From a path of 40 bytes the loop gets to 444; after the slash
        // 35 are left, which are 17 letters of two bytes and one "a".
        var left = 480 - Encoding.UTF8.GetByteCount(longest) - 1;
        longest += "/" + new string('\u00e9', left / 2) + new string('a', left % 2);

        // One byte more, 481, is already refused.
        Assert.Equal(
            $"Jalur folder data terlalu panjang. Pilih folder dengan jalur yang lebih pendek: {longest}a",
            Refusal(longest + "a"));

        // So is a short path with a folder's name longer than any disk takes: 255 bytes on most, 255 letters on some.
        var longName = Path.Combine(app.DataPath, new string('a', 256));
        Assert.Equal(
            $"Nama folder data terlalu panjang. Pilih folder dengan nama yang lebih pendek: {longName}", Refusal(longName));
        // The path of 480 bytes must carry a whole run, up to the copy made when it ends, and not
        // merely open.
        var run = new AppRun(app.Run.Platform with { DataPath = longest }, new SceneTable([]));
        Preferences.SetInt("level", 7);
        run.Dispose();
        app.Run.MakeCurrent();
        using var copy = new SQLiteConnection(Path.Combine(longest, PreferenceStore.CopyName));
        Assert.Equal(7, copy.ExecuteScalar<int>("SELECT value FROM preferences WHERE key = 'level'"));
    }

    [Fact]
    public void ADataPathWhoseNameTheSystemCouldNotReadIsRefusedRatherThanMadeAfresh()
    {
        // A name in another encoding than UTF-8 comes through as U+FFFD: a folder of that name is not the player's.
        var unread = Path.Combine(app.DataPath, "caf\uFFFD", "RagamKata");
        Assert.Equal(
            $"Nama folder data memuat huruf yang tidak dapat dibaca. Ganti nama folder itu atau pilih folder lain: {unread}",
            Refusal(unread));
        // The refusal comes before anything is made, so not even the parent folder exists.
        Assert.False(Directory.Exists(Path.GetDirectoryName(unread)));
    }

    [Fact]
    public void APreferencesFileHeldByAnotherProgramIsWaitedForAndThenToldAsHeld()
    {
        Preferences.SetInt("level", 7);
        app.Close();
        var file = app.FileAt(PreferenceStore.FileName);
        // The exclusive transaction keeps the app out until this connection closes at the end of
        // the block.
        using (var other = new SQLiteConnection(file))
        {
            other.Execute("BEGIN EXCLUSIVE");
            Assert.Equal(
                $"{PreferenceStore.FileName} sedang dipakai program lain. Tutup program itu lalu buka Ragam Kata lagi: {file}",
                Assert.Throws<DataFolderException>(app.Launch).Message);
        }

        // Nor is the player's progress started again when the copy that would mend a damaged file is held.
        File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Reverse()]);
        // The damaged file can only be mended from the copy, so with the copy locked the launch
        // must fail rather than begin with an empty store.
        using (var other = new SQLiteConnection(app.FileAt(PreferenceStore.CopyName)))
        {
            other.Execute("BEGIN EXCLUSIVE");
            app.ExpectError("preferences.db is damaged");
            Assert.StartsWith(
                $"{PreferenceStore.CopyName} sedang dipakai",
                Assert.Throws<DataFolderException>(app.Launch).Message);
        }

        // Both locks are gone, and the level comes back from the copy: the refused launches have
        // cost nothing.
        app.Start();
        Assert.Equal(7, Preferences.GetInt("level"));
        Assert.Equal(SaveFault.Held, DataFolder.FaultOf(PreferenceStore.FileName, SQLiteException.New(SQLite3.Result.Busy, "")));
    }

    [Fact]
    public void ALockThatNoLiveRunHoldsIsTakenOverAndOneThatCannotBeOpenedIsNamed()
    {
        // The file exists but no run holds it, so its mere presence must not keep a new run out.
        var (folder, lockFile) = (app.FileAt("other"), app.FileAt("other/.lock"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(lockFile, "");

        // Left by a run of another user: it may only be read, and it is still the lock.
        app.Disk.ReadOnly.Add(lockFile);
        using (new AppRun(app.Run.Platform with { DataPath = folder }, new SceneTable([])))
            Assert.Contains("sudah berjalan", Refusal(folder));
        app.Run.MakeCurrent();

        // Now the file cannot even be read, so whether a run holds it cannot be found out, and the
        // message names the file instead.
        app.Disk.Unreadable.Add(lockFile);
        Assert.Equal(
            $"File .lock tidak dapat dibuka. Izinkan Ragam Kata membukanya, atau hapus file itu: {lockFile}",
            Refusal(folder));
        File.Delete(lockFile);
        Directory.CreateDirectory(lockFile);
        Assert.Contains("Ada folder di tempat file .lock", Refusal(folder));

        // A link to itself or to nowhere is no lock of a live run either.
        Directory.Delete(lockFile);
        // The links below use the same path, so the earlier limits on it would otherwise decide
        // the result.
        app.Disk.ReadOnly.Clear();
        app.Disk.Unreadable.Clear();
        foreach (var target in (string[])[lockFile, "/nowhere/at/all"])
        {
            File.CreateSymbolicLink(lockFile, target);
            Assert.Equal(
                $"File .lock tidak dapat dibuka, jadi folder data ini tidak dapat dipakai. Hapus file itu: {lockFile}",
                Refusal(folder));
            // Deleting removes the link itself, which clears the path for the next one.
            File.Delete(lockFile);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeThatTheDiskFailsIsUndoneAndToldByTheDisksOwnError(bool sqliteRolledBack)
    {
        using var database = new SQLiteConnection(app.FileAt("transact.db"));
        database.Execute("CREATE TABLE t (k INTEGER)");

        // After some failures of the disk, as an I/O error in the middle of a change, SQLite has ended the transaction
        // by the time it answers.
        var failure = Assert.Throws<SQLiteException>(() => Database.Transact(database, () =>
        {
            database.Execute("INSERT INTO t VALUES (1)");
            // In this case no transaction is left to roll back, so a second rollback would fail;
            // that failure must not hide the I/O error.
            if (sqliteRolledBack)
                database.Execute("ROLLBACK");
            throw SQLiteException.New(SQLite3.Result.IOError, "disk I/O error");
        }));

        // The caller gets the disk's own error, and the inserted row is gone whoever rolled back.
        Assert.Equal((SQLite3.Result.IOError, 0), (failure.Result, database.ExecuteScalar<int>("SELECT count(*) FROM t")));
        // A transaction left open would make this one fail, and a row left over would make the sum
        // 3 and not 2.
        Database.Transact(database, () => database.Execute("INSERT INTO t VALUES (2)"));
        Assert.Equal(2, database.ExecuteScalar<int>("SELECT sum(k) FROM t"));
    }

    /// <summary>
    /// Tries to start a run on the path and gives the message it is refused with; if the run
    /// starts, the assertion fails. The rest of the platform stays the app's own, so faults set on
    /// app.Disk apply here too.
    /// </summary>
    private string Refusal(string path) =>
        Assert.Throws<DataFolderException>(() => new AppRun(app.Run.Platform with { DataPath = path }, new SceneTable([])))
            .Message;

    [Fact]
    public void AResourcePathCannotLeaveTheContentFolder()
    {
        // Shows that a plain name is found, so the nulls below come from the paths and not from a
        // loader that finds nothing.
        Assert.NotNull(Resources.LoadText("filter_words"));
        Assert.Null(Resources.LoadText("../source/blocked"));
        // Goes into a folder first and then climbs out, so looking only at how the path begins
        // would miss it.
        Assert.Null(Resources.LoadText("tts/../../source/blocked"));
        // An absolute path has no dots to look for, yet Path.Combine would let it replace the
        // folder put before it.
        Assert.Null(Resources.LoadText(Path.Combine(Repository.Root, "content/source/blocked")));
    }
}
