namespace RagamKata.Tests.Shared;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARecordFileIsSevenBitYetKeepsEveryLetterAndADamagedOneReadsAsNone()
    {
        DataSaver.saveData(new PlayerAppInfo { ID = "Kué" }, "sample");
        Assert.All(File.ReadAllBytes(app.FileAt("data/sample.txt")), code => Assert.True(code < 128));
        Assert.Equal("Kué", DataSaver.loadData<PlayerAppInfo>("sample")?.ID);

        File.WriteAllText(app.FileAt("data/sample.txt"), "{\"ID\": nul");
        app.ExpectError("set aside");
        Assert.Null(DataSaver.loadData<PlayerAppInfo>("sample"));
        Assert.True(File.Exists(app.FileAt("data/sample.txt.bad")));
        Assert.Equal("{\"Items\":[]}", JsonHelper.ToJson(Array.Empty<int>()));
    }

    [Fact]
    public void ASaveCarriesOtherScenesSectionsOverUntouched()
    {
        const string foreign = """ "game_manager":{"words":"A,B}","grid":[[A,B,-],[C,-,-]]}""";
        var file = SaveManager.FileName;
        File.WriteAllText(app.FileAt(file), $"{{{foreign},\"mine\":{{}}}}");
        Preferences.SetInt("Dil", 2);
        var manager = new SaveManager();
        app.Stage(manager);
        manager.Register(new Section());
        manager.Save();

        Assert.EndsWith($",{foreign.Trim()}}}", File.ReadAllText(app.FileAt(file)));
        Assert.Equal("a \"b\" \\ c", manager.LoadSave("mine").Member("text").AsText());
        Assert.Equal(
            ["A", "B", "-"],
            manager.LoadSave("game_manager").Member("grid").Items().First().Items().Select(cell => cell.AsText()));
    }

    [Theory]
    [InlineData("VovoRavororoVera", true)]
    [InlineData("Other", false)]
    public void OnlyOneSceneSavesItsSectionsByItself(string scene, bool saves)
    {
        app.Close();
        app.MoreScenes.Add(new SceneDefinition(scene, () => [new SceneShell(null)]));
        app.Start().Load(scene);
        app.Pause();

        Assert.Equal(saves, File.Exists(app.FileAt(SaveManager.FileName)));
    }

    private sealed class Section : ISaveable
    {
        public string SaveId => "mine";

        public Dictionary<string, object> Save() => new() { ["text"] = "a \"b\" \\ c" };
    }
}
