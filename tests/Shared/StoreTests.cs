/*
 * Checks that player data survives damage, oversized files, failing disks and sudden ends. The
 * tests write a file or set a fault on the simulated disk, start the app or read the file, and
 * then compare three things: what was loaded, what lies on disk, and what the player was told.
 * Damaged files are kept beside the original with the ending .bad. Expected errors are announced
 * with ExpectError before the step that logs them.
 */
using SQLite;
using RagamKata.Games.Search;

namespace RagamKata.Tests.Shared;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Gives twelve cases, four kinds of damage for each of three files. The last kind is valid
    /// JSON of the wrong structure, which a check of syntax alone would let through.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles()
    {
        (string File, string Sound, string OtherShape)[] files =
        [
            (SaveManager.FileName, """{"theme_manager":{"currentTheme":1}}""", """{"theme_manager":[1,2]}"""),
            ("save_data.json", """{"SelectedModeIndex":0,"SelectedDifficultyIndex":0}""", """{"SelectedModeIndex":"x"}"""),
            ("data/sample.txt", """{"ID":"abc","Amounts":[],"life":0,"highScore":0}""", "[1,2]"),
        ];
        var cases = new TheoryData<string, string>();
        foreach (var (file, sound, otherShape) in files)
        {
            // Half of the 36 characters of the first sample is {"theme_manager":{ and so breaks
            // off inside an object.
            cases.Add(file, sound[..(sound.Length / 2)]);
            cases.Add(file, "");
            cases.Add(file, "\u0001\u00ff noise \u0000");
            cases.Add(file, otherShape);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void AJsonFileThatIsHalfEmptyNoiseOrOfAnotherShapeIsSetAsideAndThePlayerIsToldOnce(string file, string text)
    {
        // The app is closed first, so that it starts with the damaged file in place. The data
        // folder may not exist yet.
        app.Close();
        Directory.CreateDirectory(Path.GetDirectoryName(app.FileAt(file))!);
        File.WriteAllText(app.FileAt(file), text);
        app.ExpectError($"{file} is damaged");
        app.Start();
        // The three files are read at different moments: the save manager's at the start, the
        // game's when it opens, and the record when asked for. Each has to be triggered for its
        // damage to be noticed.
        if (file == "save_data.json")
            IGamePlayer.Of(SearchGame.Card, app).Open();
        if (file == "data/sample.txt")
            Assert.Null(DataSaver.loadData<PlayerAppInfo>("sample"));
        app.Wait(0.5f);

        Assert.True(app.Sees(SaveNotice.PartLost));
        // The set-aside copy must match the damaged text exactly, so that nothing is lost by
        // setting it aside.
        Assert.Equal(text, File.ReadAllText(app.FileAt(file + ".bad")));
        app.Wait(8);
        Assert.False(app.Sees(SaveNotice.PartLost));
    }

    [Fact]
    public void ASaveFileThatIsNoiseIsSetAsideAndThePlayerIsToldOnce()
    {
        File.WriteAllText(app.FileAt(SaveManager.FileName), "{\"theme_manager\": {\"curr");
        app.ExpectError($"{SaveManager.FileName} is damaged");
        app.Restart();
        app.Wait(0.5f);

        Assert.True(app.Sees(SaveNotice.PartLost));
        Assert.True(File.Exists(app.FileAt(SaveManager.FileName + ".bad")));
        app.Wait(8);
        // The damaged file has been moved away by now, so a second start finds nothing to report.
        app.Restart();
        Assert.False(app.Sees(SaveNotice.PartLost));
    }

    [Fact]
    public void AFileTooLargeToReadIsToldByNameAndNeverWrittenOverNorSetAside()
    {
        var file = app.FileAt(SaveManager.FileName);
        // The padding alone is as long as the largest read, so the whole text goes over the limit
        // while remaining sound JSON.
        var text = $$"""{"theme_manager":{"active_theme_index":1},"pad":"{{new string('x', (int)DataDirectory.LargestRead)}}"}""";
        File.WriteAllText(file, text);
        app.ExpectError("is too large");
        app.Restart();
        app.Wait(0.5f);
        Assert.True(app.Sees(SaveNotice.Of(new Unsaved(SaveManager.FileName, SaveFault.TooLarge))));
        // Playing and closing are occasions on which the app might save; the file must come
        // through both unchanged, since its contents were not read.
        IGamePlayer.Of(SearchGame.Card, app).Open();
        app.Close();
        Assert.Equal((text, false), (File.ReadAllText(file), File.Exists(file + ".bad")));

        // Nor is a file that the machine has no memory left to read taken for damage.
        app.Start();
        File.WriteAllText(app.FileAt("data/sample.txt"), "{}");
        // The parser throws in place of a real shortage of memory. The result is null, but the
        // fault is TooLarge, and the sound file is not renamed.
        Assert.Null(DataFolder.Read<string>("data/sample.txt", _ => throw new InsufficientMemoryException()));
        Assert.Equal(
            (SaveFault.TooLarge, false),
            (DataFolder.Unsaved.Last().Fault, File.Exists(app.FileAt("data/sample.txt.bad"))));
    }

    [Fact]
    public void ASaveReadsTheFileOnlyWhenTheSceneFirstDoes()
    {
        var manager = new SaveManager();
        app.Stage(manager);
        manager.Register(new Section());
        // Counting starts after registering, so only reads made by the saves themselves are
        // measured. Five saves may share one read, as the other sections need fetching just once.
        var reads = app.Disk.Reads;
        for (var save = 0; save < 5; save++)
            manager.Save();
        Assert.InRange(app.Disk.Reads - reads, 0, 1);
    }

    [Fact]
    public void ARecordFileIsSevenBitYetKeepsEveryLetterAndADamagedOneReadsAsNone()
    {
        DataSaver.saveData(new PlayerAppInfo { ID = "Kué" }, "sample");
        // The é must therefore be written as an escape, and the next line shows that it comes back
        // as the same letter.
        Assert.All(File.ReadAllBytes(app.FileAt("data/sample.txt")), code => Assert.True(code < 128));
        Assert.Equal("Kué", DataSaver.loadData<PlayerAppInfo>("sample")?.ID);

        File.WriteAllText(app.FileAt("data/sample.txt"), "{\"ID\": nul");
        app.ExpectError("set aside");
        Assert.Null(DataSaver.loadData<PlayerAppInfo>("sample"));
        Assert.True(File.Exists(app.FileAt("data/sample.txt.bad")));
        // A bare array is wrapped in an object under Items, even when it is empty.
        Assert.Equal("{\"Items\":[]}", JsonHelper.ToJson(Array.Empty<int>()));
    }

    [Fact]
    public void ASaveCarriesOtherScenesSectionsOverUntouched()
    {
        // The section is hard to carry over: its string contains a comma and a closing brace, and
        // its grid has unquoted letters, which strict JSON forbids. It has to be copied as text,
        // not parsed and written again.
        const string foreign = """ "game_manager":{"words":"A,B}","grid":[[A,B,-],[C,-,-]]}""";
        var file = SaveManager.FileName;
        File.WriteAllText(app.FileAt(file), $"{{{foreign},\"mine\":{{}}}}");
        Preferences.SetInt("Dil", 2);
        var manager = new SaveManager();
        app.Stage(manager);
        manager.Register(new Section());
        manager.Save();

        // The foreign section ends the file character for character, after the section that was
        // rewritten.
        Assert.EndsWith($",{foreign.Trim()}}}", File.ReadAllText(app.FileAt(file)));
        Assert.Equal("a \"b\" \\ c", manager.LoadSave("mine").Member("text").AsText());
        // Reading is lenient as well: the unquoted cells come back as text.
        Assert.Equal(
            ["A", "B", "-"],
            manager.LoadSave("game_manager").Member("grid").Items().First().Items().Select(cell => cell.AsText()));
    }

    [Fact]
    public void ASectionOfTheWrongShapeIsSetAsideTheOthersAreKeptAndThePlayerIsTold()
    {
        // Only mine is wrong: counts is a string here, while Section saves it as a list.
        File.WriteAllText(app.FileAt(SaveManager.FileName), """{"other":{"kept":1},"mine":{"text":"a","counts":"many"}}""");
        var manager = new SaveManager();
        app.Stage(manager);
        app.ExpectError($"{SaveManager.FileName} is damaged");

        Assert.Null(manager.LoadSave(new Section()));
        app.Wait(0.5f);
        Assert.True(app.Sees(SaveNotice.PartLost));
        Assert.Contains("mine.counts is String, not Array", app.LogLines.Last(line => line.Contains("damaged")));
        // The file is rewritten with the sound section alone, and the spoiled one remains readable
        // in the .bad copy.
        Assert.Equal("""{"other":{"kept":1}}""", File.ReadAllText(app.FileAt(SaveManager.FileName)));
        Assert.Contains("many", File.ReadAllText(app.FileAt(SaveManager.FileName + ".bad")));
    }

    [Theory]
    [InlineData("LevelPlayerTTS", -5, "TTS SELESAI: 0")]
    [InlineData("last_level_completed_DududaZovo", int.MaxValue, "LEVEL: 3910")]
    [InlineData("coins", -5, "0")]
    [InlineData("coins", null, "100")]
    public void SpoiledCountsAreBroughtIntoTheirRangeAndAnUnreadableOneIsLoggedByItsKeyAlone(string key, int? value, string shown)
    {
        // The enciphered mode applies within this block only, so the restart reads with the app's
        // own settings.
        using (CPlayerPrefs.Enciphered())
        {
            // Only the coins are stored enciphered; the other keys are written with the cipher
            // switched off.
            if (key != "coins")
                CPlayerPrefs.useRijndael(false);
            // A number is readable but out of range and is pulled to the nearest bound, so -5
            // becomes 0. Without a number, unreadable text is stored and the balance falls back to
            // 100.
            if (value is { } count)
                CPlayerPrefs.SetInt(key, count);
            else
                Preferences.SetString(key, "c3BvaWxlZA==");
        }

        app.ExpectError($"\"{key}\" is damaged");
        app.Restart();
        app.Wait(0.6f);

        Assert.True(app.Sees(shown), string.Join(" | ", app.Texts));
        // The log may name the key but must not repeat the stored value. The search text omits the
        // padding, so a shortened copy is found too.
        Assert.DoesNotContain(app.LogLines, line => line.Contains("c3BvaWxlZA"));
    }

    [Theory]
    [InlineData("VovoRavororoVera", true)]
    [InlineData("Other", false)]
    public void OnlyOneSceneSavesItsSectionsByItself(string scene, bool saves)
    {
        app.Close();
        app.MoreScenes.Add(new SceneDefinition(scene, () => [new SceneShell(null)]));
        app.Start().Load(scene);
        // Pausing is the moment to save; in the other scene it must not create the file.
        app.Pause();

        Assert.Equal(saves, File.Exists(app.FileAt(SaveManager.FileName)));
    }

    [Theory]
    [InlineData(22, false)]
    [InlineData(13, false)]
    [InlineData(5, true)]
    public void AFileIsSavedWhereItsFolderCannotBeSyncedAndOnlyADiskThatFailsTheSyncIsTold(int error, bool isTold)
    {
        // 22: a file system that has no sync for folders; 13: a folder that may be written but not read; 5: a failing disk.
        app.Disk.FolderSyncError = error;
        if (isTold)
            app.ExpectError("cannot be written");
        CurrencyController.SetBalance(320);
        app.BuyTheme("Senja");
        app.Wait(0.5f);

        Assert.Equal(isTold, app.Sees(SaveNotice.Failing));
        // After a failed sync nothing is promised about what is on disk, so only the tolerated
        // errors go on to the restart.
        if (isTold)
            return;
        // Killing skips the work of an orderly close, so the theme and the coins must already be
        // stored. The theme costs 150: 320 - 150 = 170.
        app.Kill();
        app.Start();
        Assert.Equal(("Senja", 170), (ThemeManager.Instance!.ActiveTheme.Name, CurrencyController.GetBalance()));
        Assert.DoesNotContain(app.LogLines, line => line.Contains("cannot be written"));
    }

    [Fact]
    public void APlayerWhoseFilesCannotBeMappedIntoMemoryIsToldNothingAndKeepsACopyOfTheCoins()
    {
        app.Close();
        app.Disk.MapsNoFiles = true;
        app.Start();
        app.Tap("PLAY VIDEO");
        // The video pays 25 on top of the starting 100, hence the 125 expected below.
        app.WatchVideo();
        app.Wait(1);

        Assert.False(app.Sees(SaveNotice.Failing));
        Assert.DoesNotContain(app.LogLines, line => line.Contains("cannot be written"));
        app.Close();
        File.Delete(app.FileAt(PreferenceStore.FileName));
        // An empty database takes the place of the deleted one, so the balance can only come from
        // the copy kept elsewhere.
        new SQLiteConnection(app.FileAt(PreferenceStore.FileName)).Dispose();
        app.ExpectError($"{PreferenceStore.FileName} is damaged");
        app.Start();
        Assert.Equal((125, true), (CurrencyController.GetBalance(), app.Sees(SaveNotice.Restored)));
    }

    private sealed class Section : ISaveable
    {
        /// <summary>
        /// Must equal the key used in the test files, as sections are matched by it.
        /// </summary>
        public string SaveId => "mine";

        /// <summary>
        /// The quotes and the backslash test escaping in both directions.
        /// </summary>
        public Dictionary<string, object> Save() => new() { ["text"] = "a \"b\" \\ c", ["counts"] = new List<int> { 1 } };
    }
}
