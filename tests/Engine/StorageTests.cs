using SQLite;

namespace RagamKata.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void PreferencesKeepTheirTypesAndReachTheDiskWithinASecond()
    {
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 2);
        Preferences.SetString("text'); --", "12");
        app.Wait(1);
        app.Kill();
        using (var database = new SQLiteConnection(app.FileAt("preferences.db")))
        {
            Assert.Equal(
                ["real", "integer", "text"],
                database.QueryScalars<string>(
                    "SELECT typeof(value) FROM preferences WHERE key IN ('int', 'float', ?) ORDER BY key", "text'); --"));
        }

        app.Start();
        Assert.Equal(
            (-7, 2f, "12"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text'); --")));
    }

    [Theory]
    [InlineData("noise", true)]
    [InlineData("truncated", true)]
    [InlineData("another table", true)]
    [InlineData("emptied", false)]
    public void DamagedPreferencesAreSetAsideAndTheAppStartsFresh(string damage, bool isSetAside)
    {
        CurrencyController.SetBalance(500);
        app.Close();
        var file = app.FileAt("preferences.db");
        if (damage == "another table")
        {
            using var database = new SQLiteConnection(file);
            database.Execute("ALTER TABLE preferences RENAME COLUMN value TO other");
        }
        else
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, damage switch { "noise" => [.. bytes.Reverse()], "truncated" => bytes[..5000], _ => [] });
        }

        app.ExpectError("preferences.db is damaged");
        app.Start();

        Assert.Equal((100, isSetAside), (CurrencyController.GetBalance(), File.Exists(file + ".bad")));
    }

    [Fact]
    public void ADataFolderThatIsInUseOrCannotBeMadeIsRefusedWithAReason()
    {
        Assert.Contains("sudah berjalan", Refusal(app.DataPath));
        Assert.Contains("tidak dapat ditulisi", Refusal(app.FileAt("log.txt/below-a-file")));

        string Refusal(string path) =>
            Assert.Throws<DataFolderException>(() => new AppRun(app.Run.Platform with { DataPath = path }, new SceneTable([])))
                .Message;
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWhole()
    {
        DataFolder.Write("state.json", "old");
        Directory.CreateDirectory(app.FileAt("state.json.tmp"));
        app.ExpectError("cannot be written");

        Assert.False(DataFolder.Write("state.json", "new"));
        Assert.Equal("old", File.ReadAllText(app.FileAt("state.json")));
    }

    [Fact]
    public void AResourcePathCannotLeaveTheContentFolder()
    {
        Assert.NotNull(Resources.LoadText("filter_words"));
        Assert.Null(Resources.LoadText("../source/blocked"));
        Assert.Null(Resources.LoadText("tts/../../source/blocked"));
        Assert.Null(Resources.LoadText(Path.Combine(Repository.Root, "content/source/blocked")));
    }
}
