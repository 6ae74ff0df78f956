/*
 * Damages, hides or blocks the stored files between two runs of a headless app and checks what the
 * next run restores, sets aside, refuses or tells the player. The usual path is to set values
 * through CurrencyController or Preferences, close the app so that the live file and its copy are
 * both written, spoil files directly or set faults on app.Disk, then start again and look at
 * balances, notices and leftover files. ExpectError comes before the step that may log the error.
 * A name ending in .bad is a file set aside, and .restoring is a restore under way. Cell and
 * TypesIn look into the databases over connections of their own.
 */
using SQLite;

namespace RagamKata.Tests.Engine;

/// <summary>Stores that are damaged, missing, refused or in the way, and what the player keeps of them.</summary>
public sealed class RecoveryTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    private string Live => app.FileAt(PreferenceStore.FileName);

    /// <summary>
    /// Closing a run brings this level with Live, which is why the tests close before they ruin
    /// either of the two.
    /// </summary>
    private string Copy => app.FileAt(PreferenceStore.CopyName);

    /// <summary>
    /// Gives seven cases: steps 0 to 3 for a damaged file and 0 to 2 for a missing one, which
    /// leaves nothing to set aside.
    /// </summary>
    public static TheoryData<string, int> StepsOfARestore()
    {
        var cases = new TheoryData<string, int>();
        for (var step = 0; step < 4; step++)
            cases.Add("damaged", step);
        for (var step = 0; step < 3; step++)
            cases.Add("missing", step);
        return cases;
    }

    [Theory]
    [MemberData(nameof(StepsOfARestore))]
    public void ARestoreStoppedAtAnyStepLosesNothingAndTheNextRunFinishesIt(string fault, int step)
    {
        CurrencyController.SetBalance(500);
        app.Close();
        var copy = File.ReadAllBytes(Copy);
        // Reversing the bytes keeps the length but takes the header from the start of the file, so
        // SQLite no longer accepts it as a database.
        if (fault == "missing")
            File.Delete(Live);
        else
            File.WriteAllBytes(Live, [.. File.ReadAllBytes(Live).Reverse()]);

        app.ExpectError("preferences.db is");
        // Lets this many disk operations through and stops the run at the next; with 0 the very
        // first one throws KilledException.
        app.Disk.OperationsBeforeKill = step;
        try
        {
            app.Start();
        }
        catch (KilledException)
        {
            // Whatever the run left, the copy is as it was, and the damaged file is in place or kept aside.
            Assert.Equal(copy, File.ReadAllBytes(Copy));
            Assert.True(fault == "missing" || File.Exists(Live) || File.Exists(Live + ".bad"));
            // The limit has to go before the second start, which must be free to finish the
            // restore.
            app.Disk.OperationsBeforeKill = null;
            app.Start();
        }

        Assert.Equal(500, CurrencyController.GetBalance());
        Assert.True(app.Sees(SaveNotice.Restored));
        Assert.False(File.Exists(Live + ".restoring"));
        // Another restart shows that the restore has settled: the balance stays at 500 and the
        // notice does not come back.
        app.Restart();
        Assert.Equal((500, false), (CurrencyController.GetBalance(), app.Sees(SaveNotice.Restored)));
    }

    [Fact]
    public void ADamagedFileTooLargeToHoldInMemoryIsKeptAsideAsItIsAndTheCopyTakesItsPlace()
    {
        CurrencyController.SetBalance(500);
        app.Close();
        // 3 GiB is 3,221,225,472 bytes, more than a single byte array can hold, so code that read
        // the whole file at once would fail on it.
        const long size = 3L << 30;
        using (var file = new FileStream(Live, FileMode.Create))
        {
            file.Write("left by something else"u8);
            // Lengthens the file without writing its bytes one by one; where the file system keeps
            // sparse files this takes hardly any room.
            file.SetLength(size);
        }

        app.ExpectError("preferences.db is damaged");
        app.Start();
        Assert.Equal((500, true), (CurrencyController.GetBalance(), app.Sees(SaveNotice.Restored)));
        // The full length shows that the file was set aside whole and not cut short.
        Assert.Equal(size, new FileInfo(Live + ".bad").Length);
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("another store")]
    public void ARestoreThatIsNotASoundCopyIsSetAsideAndTheLiveFileKept(string foreign)
    {
        CurrencyController.SetBalance(300);
        app.Close();
        var olderCopy = File.ReadAllBytes(Copy);
        app.Start();
        CurrencyController.SetBalance(500);
        app.Close();
        // The copy now says 300 and the live file 500, so the balance tells which one the start
        // used. A result of 300 would mean that a sound live file had been passed over.
        File.WriteAllBytes(Copy, olderCopy);
        // A file of this name looks like a restore that a stopped run left half done, so the start
        // has to judge it before using it.
        var restoring = Live + ".restoring";
        if (foreign == "not a database")
            File.WriteAllText(restoring, "left by another program");
        else
        {
            // This one is a sound database without a preferences table, so it is not enough to
            // check that the file opens.
            using var other = new SQLiteConnection(restoring);
            other.Execute("CREATE TABLE levels(number, done)");
        }

        app.Start();
        Assert.Equal((500, false), (CurrencyController.GetBalance(), app.Sees(SaveNotice.Restored)));
        Assert.True(File.Exists(restoring + ".bad"));
        Assert.False(File.Exists(restoring));
    }

    [Theory]
    [InlineData("a blob where an int was")]
    [InlineData("a text where an int was")]
    [InlineData("a fraction where an int was")]
    [InlineData("a word where an int was")]
    [InlineData("a number where a text was")]
    [InlineData("one letter of a cipher text")]
    [InlineData("a key renamed")]
    public void ASpoiledValueComesBackFromTheLastGoodCopyAndIsLoggedByItsKeyAlone(string damage)
    {
        CurrencyController.SetBalance(80);
        Preferences.SetInt("unlocked_level", 2);
        app.Close();
        // Read before the damage is done: it is needed both to change one letter of the value and
        // to look for the value in the log.
        var stored = Cell(Live, "coins");
        using (var database = new SQLiteConnection(Live))
        {
            // The int cases change the storage class and not only the content: '2' and 2.0 still
            // read as 2, yet they count as damage because an integer was stored. The last arm
            // replaces the seventh letter with A, or with B if it is A already, so the text is
            // sure to differ.
            database.Execute(damage switch
            {
                "a blob where an int was" => "UPDATE preferences SET value = x'31' WHERE key = 'unlocked_level'",
                "a text where an int was" => "UPDATE preferences SET value = '2' WHERE key = 'unlocked_level'",
                "a fraction where an int was" => "UPDATE preferences SET value = 2.0 WHERE key = 'unlocked_level'",
                "a word where an int was" => "UPDATE preferences SET value = 'abc' WHERE key = 'unlocked_level'",
                "a number where a text was" => "UPDATE preferences SET value = 80 WHERE key = 'coins'",
                "a key renamed" => "UPDATE preferences SET key = 'coinz' WHERE key = 'coins'",
                _ => $"UPDATE preferences SET value = '{stored[..6]}{(stored[6] == 'A' ? 'B' : 'A')}{stored[7..]}'"
                    + " WHERE key = 'coins'",
            });
        }

        app.ExpectError("is damaged");
        // Renaming the key leaves no coins row to be found damaged, so that case shows as a
        // missing key.
        app.ExpectError("is missing from preferences.db");
        app.Start();
        Assert.Equal((80, 2), (CurrencyController.GetBalance(), Preferences.GetInt("unlocked_level")));
        app.Wait(0.5f);
        Assert.True(app.Sees(SaveNotice.Restored));
        var told = Assert.Single(app.LogLines, line => line.Contains("has been taken from"));
        // The four cases ending in "an int was" spoil unlocked_level; the other three hit coins.
        Assert.Contains(damage.EndsWith("an int was") ? "\"unlocked_level\"" : "\"coins\"", told);
        // The log may name the key but must not quote the stored value; its first twelve
        // characters are enough to recognise it.
        Assert.DoesNotContain(app.LogLines, line => line.Contains(stored[..12]));

        CurrencyController.CreditBalance(25);
        app.Close();
        // A blob or a fraction carried into the new copy would show here as a further type.
        Assert.Equal(["integer", "text"], TypesIn(Copy));
        Assert.Equal("2", Cell(Copy, "unlocked_level"));
        app.Start();
        Assert.Equal((105, 2), (CurrencyController.GetBalance(), Preferences.GetInt("unlocked_level")));
    }

    /// <summary>
    /// A change as small as a deleted key fits on a disk that has no room left for a new copy of the preferences; then,
    /// or when the run is stopped between the two, the copy still holds the key that the file no longer does.
    /// </summary>
    [Theory]
    [InlineData("the copy is refused")]
    [InlineData("the run is stopped before the copy")]
    public void AKeyDeletedStaysDeletedThoughTheLastCopyStillHoldsIt(string fault)
    {
        Preferences.SetString("open_group", "kata");
        // The restart saves the key into both files, so that the deletion below can reach one and
        // miss the other.
        app.Restart();
        Preferences.DeleteKey("open_group");
        if (fault == "the copy is refused")
        {
            app.ExpectError("cannot be written");
            // Refuses writes to the copy alone; the live file still takes the deletion.
            app.Disk.Refused.Add(Copy);
            app.Close();
            app.Disk.Refused.Clear();
        }
        else
        {
            // The file's own save goes through the database; the next write of the disk is the copy's.
            app.Disk.OperationsBeforeKill = 0;
            Assert.Throws<KilledException>(() => Preferences.Save());
            // The exception only broke off the save. Kill ends the run without the copy that an
            // orderly close would make.
            app.Kill();
        }

        // Checks the premise: if the copy had lost the key too, the start below would prove
        // nothing.
        Assert.Equal("kata", Cell(Copy, "open_group"));
        app.Start();
        Assert.False(Preferences.HasKey("open_group"));
        // A key set again after its deletion must last, so the record of the deletion may not
        // outlive the new value.
        Preferences.SetString("open_group", "huruf");
        app.Restart();
        Assert.Equal("huruf", Preferences.GetString("open_group"));
    }

    [Fact]
    public void DeletedKeysKeptInATableOfAnotherShapeCostNoValueAndAreKeptRightFromTheNextSave()
    {
        CurrencyController.SetBalance(500);
        Preferences.SetString("open_group", "kata");
        app.Restart();
        Preferences.DeleteKey("open_group");
        app.Close();
        foreach (var file in (string[])[Live, Copy])
        {
            using var database = new SQLiteConnection(file);
            // The table now has a column that the store does not know, in the live file and in the
            // copy alike, so neither can make up for the other.
            database.Execute("ALTER TABLE deleted_keys ADD COLUMN stray");
        }

        app.Start();
        Assert.Equal((500, false, false), (CurrencyController.GetBalance(), Preferences.HasKey("open_group"),
            app.Sees(SaveNotice.Restored)));
        Preferences.SetInt("level", 2);
        // This save puts the table back in its own shape, and the deletion after it is recorded by
        // the save on closing.
        Assert.True(Preferences.Save());
        Preferences.DeleteKey("level");
        app.Close();

        using var live = new SQLiteConnection(Live, SQLiteOpenFlags.ReadOnly);
        Assert.Equal(["key"], live.QueryScalars<string>("SELECT name FROM pragma_table_info('deleted_keys')"));
        // Only the deletion made after the repair is listed; the earlier one of open_group is not
        // carried over.
        Assert.Equal(["level"], live.QueryScalars<string>("SELECT key FROM deleted_keys"));
    }

    [Fact]
    public void NoCopyIsMadeFromAStoreThatReadDamageUntilTheDamagedValueIsWrittenAgain()
    {
        CurrencyController.SetBalance(80);
        app.Close();
        // Both files get the same damage, so there is no good value to fall back on and the player
        // is told of a partial loss.
        foreach (var file in (string[])[Live, Copy])
        {
            using var database = new SQLiteConnection(file);
            database.Execute("UPDATE preferences SET value = x'31' WHERE key = 'coins'");
        }

        var copy = File.ReadAllBytes(Copy);
        app.ExpectError("\"coins\" is damaged");
        app.Start();
        Assert.True(app.Sees(SaveNotice.PartLost));
        // A changed value gives the store a reason to save, and after a save a copy would normally
        // follow.
        Preferences.SetInt("other", 1);
        app.Restart();
        // Compared byte by byte: while coins is still damaged, the copy must not be touched.
        Assert.Equal(copy, File.ReadAllBytes(Copy));

        // Writing coins again removes the last damage, so the copy is made anew and the blob is
        // gone from its types.
        CurrencyController.SetBalance(30);
        app.Close();
        Assert.Equal(["integer", "text"], TypesIn(Copy));
    }

    [Theory]
    [InlineData("half")]
    [InlineData("empty")]
    [InlineData("noise")]
    [InlineData("unreadable")]
    [InlineData("a folder")]
    public void ACopyThatIsNotSoundIsMadeAgainFromTheSoundFileOrToldWhenAFolderIsInItsWay(string damage)
    {
        CurrencyController.SetBalance(500);
        app.Close();
        var bytes = File.ReadAllBytes(Copy);
        if (damage == "a folder")
        {
            File.Delete(Copy);
            Directory.CreateDirectory(Copy);
        }
        else if (damage == "unreadable")
        {
            // The file itself stays sound; only reads that go through app.Disk are refused.
            app.Disk.Unreadable.Add(Copy);
        }
        else
        {
            // Half keeps the first half of the bytes, empty keeps none, and noise is the whole
            // file back to front.
            File.WriteAllBytes(
                Copy, damage switch { "half" => bytes[..(bytes.Length / 2)], "empty" => [], _ => [.. bytes.Reverse()] });
        }

        app.ExpectError("cannot be written");
        app.Start();
        CurrencyController.CreditBalance(25);
        app.Wait(1);
        // The player is told only about the folder; in the other four cases the copy is replaced
        // without a word.
        Assert.Equal(damage == "a folder", app.Sees("ada yang menghalangi preferences.copy.db di tempatnya"));
        app.Close();
        // Left in place, this would make the next start stop at an unreadable copy instead of
        // restoring from it.
        app.Disk.Unreadable.Clear();

        // The copy now holds the balance, unless a folder is still in its way.
        File.Delete(Live);
        app.ExpectError("preferences.db is");
        app.Start();
        // 500 + 25 comes back from the renewed copy. With a folder in its place there is nothing
        // to restore, and the balance is the 100 of a new player.
        Assert.Equal(damage == "a folder" ? 100 : 525, CurrencyController.GetBalance());
    }

    /// <summary>
    /// Two cases are about permission ("tidak boleh ditulisi") and two about something in the way
    /// ("ada yang menghalangi"). Where data itself is at fault, the notice still names the file
    /// that was to be written inside it.
    /// </summary>
    public static TheoryData<string, string> FilesInTheWay() => new()
    {
        { "a read-only preferences.db", "Tidak dapat menyimpan: preferences.db tidak boleh ditulisi." },
        { "save.json as a folder", "Tidak dapat menyimpan: ada yang menghalangi save.json di tempatnya." },
        { "a file data", "Tidak dapat menyimpan: ada yang menghalangi data/dataPlayers.txt di tempatnya." },
        { "a read-only folder data", "Tidak dapat menyimpan: data/dataPlayers.txt tidak boleh ditulisi." },
    };

    [Theory]
    [MemberData(nameof(FilesInTheWay))]
    public void AFileThatMayNotBeWrittenOrIsInTheWayIsToldAsSuchAndNotTriedEverySecond(string fault, string told)
    {
        app.Close();
        if (fault == "a read-only preferences.db")
            app.Disk.ReadOnly.Add(Live);
        if (fault == "save.json as a folder")
            Directory.CreateDirectory(app.FileAt(SaveManager.FileName));
        if (fault == "a read-only folder data")
            app.Disk.ReadOnly.Add(app.FileAt("data"));
        if (fault == "a file data")
        {
            // The folder has to go first, because a file cannot take its name while it is there.
            Directory.Delete(app.FileAt("data"), recursive: true);
            File.WriteAllText(app.FileAt("data"), "");
        }

        app.ExpectError("cannot be written");
        app.Start();
        // The next three calls write to three different stores, since each case blocks only one of
        // them.
        CurrencyController.CreditBalance(25);
        SaveManager.Instance!.Save();
        DataSaver.saveData(new PlayerAppInfo(), "sample");
        app.Wait(0.5f);
        // Taken after half a second, so that the first failed tries are already counted. The disk
        // operations are compared as well, because a retry that logs nothing would not show in the
        // log count.
        var (tries, operations) = (Tries(), app.Disk.Operations);
        app.Wait(3);

        Assert.True(app.Sees(told), string.Join(" | ", app.Texts));
        Assert.False(app.Sees(SaveNotice.Failing));
        Assert.Equal((tries, operations), (Tries(), app.Disk.Operations));
        // The save may be blocked, but the running game keeps the reward: 100 + 25.
        Assert.Equal(125, CurrencyController.GetBalance());
        // The log holds SQLite's own wording beside the notice written for the player.
        if (fault == "a read-only preferences.db")
            Assert.Contains(app.LogLines, line => line.Contains("attempt to write a readonly database"));

        int Tries() => app.LogLines.Count(line => line.Contains("cannot be written"));
    }

    /// <summary>
    /// Only the beginning of the notice; the name of the file follows it. SaveNotice.Failing is the
    /// other answer, given when room has run out.
    /// </summary>
    private const string DiskFailing = "Tidak dapat menyimpan: penyimpanan gagal membaca atau menulis";

    /// <summary>
    /// Errors about room or quota lead to SaveNotice.Failing, errors of the device or its file
    /// system to DiskFailing. The numbers 19 and 30 appear both plain and in the Windows form, with
    /// different messages.
    /// </summary>
    public static TheoryData<Exception, string> DiskAnswers() => new()
    {
        { new IOException("No space left on device", 28), SaveNotice.Failing },
        { new IOException("Disk quota exceeded", 122), SaveNotice.Failing },
        { SQLiteException.New(SQLite3.Result.Full, "database or disk is full"), SaveNotice.Failing },
        { new IOException("Read-only file system", 30), DiskFailing },
        { new IOException("Input/output error", 5), DiskFailing },
        { new IOException("No such device or address", 6), DiskFailing },
        { new IOException("No such device", 19), DiskFailing },
        { new IOException("Transport endpoint is not connected", 107), DiskFailing },
        { new IOException("Stale file handle", 116), DiskFailing },
        { new IOException("Structure needs cleaning", 117), DiskFailing },
        { new IOException("Remote I/O error", 121), DiskFailing },
        { SQLiteException.New(SQLite3.Result.IOError, "disk I/O error"), DiskFailing },
        // As .NET gives Windows' own errors: the error's number under 0x80070000.
        { Windows("There is not enough space on the disk.", 112), SaveNotice.Failing },
        { Windows("The disk is full.", 39), SaveNotice.Failing },
        { Windows("The media is write protected.", 19), DiskFailing },
        { Windows("The device is not ready.", 21), DiskFailing },
        { Windows("Data error (cyclic redundancy check).", 23), DiskFailing },
        { Windows("The system cannot write to the specified device.", 29), DiskFailing },
        { Windows("The system cannot read from the specified device.", 30), DiskFailing },
        { Windows("A device attached to the system is not functioning.", 31), DiskFailing },
        { Windows("The specified network resource or device is no longer available.", 55), DiskFailing },
        { Windows("The request could not be performed because of an I/O device error.", 1117), DiskFailing },
        { Windows("The device is not connected.", 1167), DiskFailing },
        { Windows("The file or directory is corrupted and unreadable.", 1392), DiskFailing },
    };

    /// <summary>
    /// For error 112 (0x70) this gives 0x80070070. The constant is larger than an int can hold, so
    /// the cast does not compile without unchecked.
    /// </summary>
    private static IOException Windows(string message, int error) => new(message, unchecked((int)0x80070000) | error);

    [Theory]
    [MemberData(nameof(DiskAnswers))]
    public void ASaveThatTheDiskRefusesIsToldByWhatTheDiskSaid(Exception answer, string told)
    {
        // No write has to fail for this: FaultOf sorts the exception, Unsaved ties the result to a
        // file name, and Of puts it into words.
        var notice = SaveNotice.Of(new Unsaved(SaveManager.FileName, DataFolder.FaultOf(SaveManager.FileName, answer)));

        Assert.StartsWith(told, notice);
    }

    [Fact]
    public void AFileSystemThatTurnedReadOnlyIsToldAsSuchAndTheSaveTakesOnceItCanBeWritten()
    {
        app.Disk.Failure = new IOException("Read-only file system", 30);
        app.ExpectError("cannot be written");
        CurrencyController.SetBalance(320);
        app.BuyTheme("Senja");
        app.Wait(0.5f);

        Assert.True(app.Sees(DiskFailing), string.Join(" | ", app.Texts));
        Assert.False(app.Sees(SaveNotice.Failing));
        app.Disk.Failure = null;
        // Time enough for the app to try again by itself, without any act of the player.
        app.Wait(1.5f);
        Assert.False(app.Sees(DiskFailing));
        // Killed and not closed, so only that retry can have put the theme on the disk.
        app.Kill();
        app.Start();
        Assert.Equal("Senja", ThemeManager.Instance!.ActiveTheme.Name);
    }

    [Fact]
    public void AStartOnADiskThatFailsSaysSoRatherThanAskForRoom()
    {
        app.Close();
        app.Disk.Unreadable.Add(Live);
        // Sets the error that unreadable files answer with. The message then speaks of failing
        // storage and not of permission to read.
        app.Disk.ReadFailure = new IOException("Input/output error", 5);

        Assert.StartsWith(
            "Data permainan tidak dapat dibuka. Penyimpanan gagal membaca atau menulis; periksa penyimpanannya",
            Assert.Throws<DataFolderException>(app.Launch).Message);
    }

    [Fact]
    public void APreferencesFileThatCannotBeReadStopsTheStartByNameAndOneThatIsAFolderGivesWayToTheCopy()
    {
        CurrencyController.SetBalance(500);
        app.Close();
        var bytes = File.ReadAllBytes(Live);
        app.Disk.Unreadable.Add(Live);
        // The start stops here although a good copy exists: a file that cannot be read may still
        // be sound, and taking the copy would pass it over.
        var refusal = Assert.Throws<DataFolderException>(() => app.Start());
        Assert.StartsWith("preferences.db tidak dapat dibaca", refusal.Message);
        Assert.Equal(bytes, File.ReadAllBytes(Live));

        app.Disk.Unreadable.Clear();
        File.Delete(Live);
        // A folder holds no preferences to protect, so it is moved to .bad and the copy is used.
        Directory.CreateDirectory(Live);
        app.ExpectError("preferences.db is");
        app.Start();
        Assert.Equal(500, CurrencyController.GetBalance());
        Assert.True(app.Sees(SaveNotice.Restored));
        Assert.True(Directory.Exists(Live + ".bad"));
    }

    [Fact]
    public void ACopyThatCannotBeReadIsNotTakenForDamageWhenTheDamagedFileNeedsIt()
    {
        CurrencyController.SetBalance(500);
        app.Close();
        var copy = File.ReadAllBytes(Copy);
        File.WriteAllBytes(Live, [.. File.ReadAllBytes(Live).Reverse()]);
        app.Disk.Unreadable.Add(Copy);

        app.ExpectError("preferences.db is damaged");
        // Taken for damage, the copy would be set aside and the player would start over. Stopping
        // leaves both files for the next run.
        Assert.Equal(
            $"{PreferenceStore.CopyName} tidak dapat dibaca. Izinkan Ragam Kata membacanya: {Copy}",
            Assert.Throws<DataFolderException>(() => app.Start()).Message);
        Assert.Equal(copy, File.ReadAllBytes(Copy));

        app.Disk.Unreadable.Clear();
        // Once the copy can be read, the same restore goes through with nothing lost.
        app.Start();
        Assert.Equal((500, true), (CurrencyController.GetBalance(), app.Sees(SaveNotice.Restored)));
    }

    /// <summary>
    /// A first run leaves its stores without a table until their first save: stopped before it, or on a disk that refuses
    /// it, the run saved nothing, and the next must not tell the player that something was lost.
    /// </summary>
    [Theory]
    [InlineData("stopped before the first save")]
    [InlineData("refused the first save")]
    public void AFirstRunThatSavedNothingLeavesNothingThatTheNextTakesForDamage(string fault)
    {
        // Made without Started, so that the disk can be full before the first launch.
        using var fresh = new HeadlessApp(2);
        fresh.Disk.IsFull = fault == "refused the first save";
        fresh.ExpectError("cannot be written");
        fresh.Launch();
        // Gives the first save time to be tried and refused; in the other case the run is killed
        // without this wait.
        if (fresh.Disk.IsFull)
            fresh.Wait(1);
        // Opened and disposed with nothing stored, as a run that saves nothing would leave it. The
        // same opening after the kill must not find damage.
        using (new KeptDatabase(DataFolder, "kept.db", new TableShape("kept", ["id"])))
        {
        }

        fresh.Kill();
        fresh.Disk.IsFull = false;
        fresh.Start();
        using (new KeptDatabase(DataFolder, "kept.db", new TableShape("kept", ["id"])))
        {
        }

        Assert.Equal((false, false), (fresh.Sees(SaveNotice.Lost), fresh.Sees(SaveNotice.PartLost)));
        Assert.Empty(Directory.GetFiles(fresh.DataPath, "*.bad*"));
        // 100 + 25 read back after a restart shows that saving works normally from here on.
        CurrencyController.CreditBalance(25);
        fresh.Restart();
        Assert.Equal(125, CurrencyController.GetBalance());
    }

    /// <summary>The copy is made only after a save, so a file that holds no table beside it has lost what it held.</summary>
    [Fact]
    public void APreferencesFileThatHoldsNoTableBesideACopyIsRestoredFromTheCopy()
    {
        CurrencyController.SetBalance(500);
        app.Close();
        File.Delete(Live);
        // Turning on write-ahead logging makes SQLite write the file, so a valid database without
        // a table lies there, not an absent file.
        using (var emptied = new SQLiteConnection(Live))
            emptied.EnableWriteAheadLogging();
        app.ExpectError($"{PreferenceStore.FileName} is damaged");
        app.Start();
        Assert.Equal((500, true), (CurrencyController.GetBalance(), app.Sees(SaveNotice.Restored)));
    }

    [Fact]
    public void APlayerWhoStartsOnAFullDiskPlaysAndKeepsWhatWasWonOnceThereIsRoom()
    {
        CurrencyController.SetBalance(500);
        app.Close();
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        // The start must succeed although nothing can be written; the win is held in memory until
        // there is room.
        app.Start();
        CurrencyController.CreditBalance(25);
        app.Wait(0.5f);
        Assert.True(app.Sees(SaveNotice.Failing));

        app.Disk.IsFull = false;
        app.Wait(1.5f);
        app.Kill();
        app.Start();
        // The last run was killed, so 500 + 25 can only come from the retry made once the disk had
        // room.
        Assert.Equal(525, CurrencyController.GetBalance());
    }

    [Theory]
    [InlineData(SaveManager.FileName, false)]
    [InlineData("save_data.json", false)]
    [InlineData("data/dataPlayers.txt", false)]
    [InlineData(SaveManager.FileName, true)]
    [InlineData("data/dataPlayers.txt", true)]
    public void AFileThatIsThereButCannotBeReadIsNeverWrittenOver(string name, bool isDiskFailing)
    {
        app.Close();
        // Needed for the file inside data; for the other names this is the data folder itself, and
        // creating a folder that exists does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(app.FileAt(name))!);
        File.WriteAllText(app.FileAt(name), """{"found":["KATA"]}""");
        app.Disk.Unreadable.Add(app.FileAt(name));
        app.Disk.ReadFailure = isDiskFailing ? new IOException("Input/output error", 5) : null;
        app.ExpectError("cannot be read");
        app.ExpectError("cannot be written");
        app.Start();

        // Only reading is blocked, so the write is turned down because the contents could not be
        // read, not because the disk refuses it.
        Assert.False(DataFolder.Write(name, "{}"));
        SaveManager.Instance!.Save();
        // The save above, this pause, the wait and the close are all occasions to write, and the
        // file must come through each of them.
        app.Pause();
        app.Wait(2);
        Assert.NotNull(DataFolder.Read(name, text => text));
        Assert.True(app.Sees(isDiskFailing ? $"{DiskFailing} {name}" : $"{name} tidak dapat dibaca, jadi tidak ditimpa."));
        app.Close();
        // Read past app.Disk, which still refuses this file.
        Assert.Equal("""{"found":["KATA"]}""", File.ReadAllText(app.FileAt(name)));
    }

    [Fact]
    public void WhenThePreferencesAndTheirCopyAreBothDamagedEveryGameStartsOverAndItsOldBoardsAreKeptAside()
    {
        string[] boards = [SaveManager.FileName, "save_data.json", "db_puzzle.db"];
        foreach (var board in boards)
            File.WriteAllText(app.FileAt(board), "an old board");
        CurrencyController.SetBalance(500);
        app.Close();
        // With both files ruined there is nothing to restore from, which is what separates this
        // from the single damage in the tests above.
        foreach (var file in (string[])[Live, Copy])
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Reverse()]);

        app.ExpectError("is damaged");
        app.Start();
        Assert.True(app.Sees(SaveNotice.Lost));
        Assert.True(File.Exists(Copy + ".bad"));
        Assert.Equal(100, CurrencyController.GetBalance());
        Assert.All(boards, board => Assert.Equal("an old board", File.ReadAllText(app.FileAt(board + ".bad"))));
        // A game may have written a new board by now or none at all; a missing file counts as
        // empty text, so only the old content fails.
        Assert.All(boards, board =>
            Assert.NotEqual("an old board", File.Exists(app.FileAt(board)) ? File.ReadAllText(app.FileAt(board)) : ""));
    }

    [Fact]
    public void TheWriteAheadLogStaysSmallHoweverOftenThePreferencesAreSaved()
    {
        for (var save = 0; save < 300; save++)
        {
            // Ten keys are overwritten in turn with about 3,000 characters each, so the data stays
            // near 30,000 characters while some 900,000 pass through the log. The number at the
            // end makes each value differ from the one before.
            Preferences.SetString($"key {save % 10}", new string('x', 3000) + save);
            Preferences.Save();
        }

        // The lower bound of 1 makes sure that a log is really in use, and the upper one leaves
        // room for it to overshoot its limit before it is cut back.
        Assert.InRange(new FileInfo(Live + "-wal").Length, 1, 2 * Database.LogLimit);
    }

    /// <summary>
    /// Lists each storage class once in alphabetical order, so a sound store gives integer, then
    /// text.
    /// </summary>
    private static List<string> TypesIn(string file)
    {
        using var database = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return database.QueryScalars<string>("SELECT DISTINCT typeof(value) FROM preferences ORDER BY 1");
    }

    /// <summary>
    /// Reads one stored value as text, straight from the file and not through Preferences, so an
    /// integer 2 comes back as "2" and coins in its stored form.
    /// </summary>
    private static string Cell(string file, string key)
    {
        using var database = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return database.ExecuteScalar<string>("SELECT value FROM preferences WHERE key = ?", key);
    }
}
