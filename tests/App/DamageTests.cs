/*
 * Plays every game once in a shared fixture, then spoils one stored file or preference at a time
 * in a fresh copy of that install. PlayedInstall records which game first wrote each file and key,
 * FileDamages and KeyDamages turn these into named Damage actions, and the tests apply each
 * action, start the app again and compare progress and balance with what they were before. What
 * the spoiled game itself loses is reported, not asserted.
 */
using RagamKata.App;
using SQLite;
using Xunit.Abstractions;

namespace RagamKata.Tests.App;

/// <summary>Spoils, one at a time, everything that a game has stored, in every way that a disk or an editor might.</summary>
public sealed class DamageTests(DamageTests.PlayedInstall played, ITestOutputHelper output)
    : IClassFixture<DamageTests.PlayedInstall>
{
    [Theory]
    [MemberData(nameof(GameTitles.All), MemberType = typeof(GameTitles))]
    public void TheGameStillOpensAndTheOthersKeepTheirProgress(string title)
    {
        var game = RagamKataApp.Games.Single(game => game.Info.Title == title);
        var others = RagamKataApp.Games.Where(other => other != game).ToList();
        var damages = played.FilesOf[title].SelectMany(FileDamages).Concat(played.KeysOf[title].SelectMany(KeyDamages)).ToList();
        // Assert.All passes on an empty list, so a game for which nothing was recorded would
        // otherwise look tested.
        Assert.NotEmpty(damages);

        Assert.All(damages, damage =>
        {
            using var app = played.Copy().Launch();
            // Read before the damage is applied, since these are the values to compare with after
            // the restart.
            var (progress, own) = (others.Select(other => other.Progress).ToList(), game.Progress);
            app.ExpectError("");
            damage.Apply(app);
            app.Restart();
            var player = IGamePlayer.Of(game.Info, app);
            // A refusal to open is accepted here; the notice's text goes into the report row to
            // show what the player would read.
            var seen = Opens(player)
                ? "plays"
                : string.Join(" ", app.Find<FailureNotice>().Node.FindAll<Label>().Select(label => label.Text));

            Assert.DoesNotContain(app.LogLines, line => line.Contains("Exception"));
            // Only the other games must keep their progress; the spoiled one may fall back, and
            // the report row shows from what to what.
            Assert.Equal(progress, others.Select(other => other.Progress));
            Assert.True(CurrencyController.GetBalance() >= 0);
            output.WriteLine($"| {damage} | {seen} | {(own == game.Progress ? "kept" : $"{own} -> {game.Progress}")} |");
        });
    }

    [Fact]
    public void DamagedPreferencesLoseNothingThatTheirLastCopyHeld()
    {
        Assert.All(FileDamages(PreferenceStore.FileName), damage =>
        {
            using var app = played.Copy().Launch();
            var (progress, balance) =
                (RagamKataApp.Games.Select(game => game.Progress).ToList(), CurrencyController.GetBalance());
            app.ExpectError($"{PreferenceStore.FileName} is damaged");
            damage.Apply(app);
            // Start is enough here, because every file damage has already closed the app; key
            // damages leave it running, hence Restart in the other test.
            app.Start();

            Assert.True(app.Sees(SaveNotice.Restored));
            Assert.Equal(progress, RagamKataApp.Games.Select(game => game.Progress));
            Assert.Equal(balance, CurrencyController.GetBalance());
            output.WriteLine($"| {damage} | {SaveNotice.Restored} | all kept |");
        });
    }

    /// <summary>
    /// Turns only a PlayException into false; any other exception passes through and fails the
    /// test.
    /// </summary>
    private static bool Opens(IGamePlayer player)
    {
        try
        {
            player.Open();
            return true;
        }
        catch (PlayException)
        {
            return false;
        }
    }

    /// <summary>
    /// Lists five damages for a file. Four replace its bytes, and the fifth keeps the format
    /// readable but the content unexpected: an extra column in every table of a database, or valid
    /// JSON with values of the wrong types in any other file. The noise has a fixed seed and the
    /// file's own length, so a failure can be repeated.
    /// </summary>
    private static IEnumerable<Damage> FileDamages(string file)
    {
        return
        [
            Rewrite("truncated", bytes => bytes[..(bytes.Length / 2)]),
            Rewrite("emptied", _ => []),
            Rewrite("zeroed", bytes => new byte[bytes.Length]),
            Rewrite("noise", bytes => new Random(1).GetItems<byte>([0, 34, 91, 123, 200, 255], bytes.Length)),
            file.EndsWith(".db", StringComparison.Ordinal)
                ? new Damage($"{file} other columns", app =>
                {
                    app.Close();
                    using var database = new SQLiteConnection(app.FileAt(file));
                    const string tables = "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'";
                    foreach (var table in database.QueryScalars<string>(tables))
                        database.Execute($"ALTER TABLE \"{table}\" ADD COLUMN stray");
                })
                : Rewrite(
                    "wrong types",
                    _ => """{"Amounts":7,"game_manager":{"level_save_data":"x","hint_amounts":[1]}}"""u8.ToArray()),
        ];

        // The app is closed before the file is touched, so that it neither holds the file nor
        // writes over the damage on its way out.
        Damage Rewrite(string how, Func<byte[], byte[]> spoil) => new($"{file} {how}", app =>
        {
            app.Close();
            File.WriteAllBytes(app.FileAt(file), spoil(File.ReadAllBytes(app.FileAt(file))));
        });
    }

    /// <summary>
    /// These go through Preferences while the app runs, and each action reads the value only when
    /// applied, so it spoils what the copy holds at that moment.
    /// </summary>
    private static IEnumerable<Damage> KeyDamages(string key) =>
    [
        new($"{key} truncated", _ => Preferences.SetString(key, Preferences.GetString(key, "1")[..^Half(key)])),
        new($"{key} emptied", _ => Preferences.SetString(key, "")),
        new($"{key} noise", _ => Preferences.SetString(key, "{[\"|;-9,\u00ff")),
        new($"{key} negative", _ => Preferences.SetInt(key, -3)),
        new($"{key} fraction", _ => Preferences.SetFloat(key, 0.5f)),
    ];

    /// <summary>
    /// Rounds down, and this many characters are cut from the end: a text of 5 keeps 3, and a text
    /// of 1, such as the fallback, stays whole.
    /// </summary>
    private static int Half(string key) => Preferences.GetString(key, "1").Length / 2;

    private sealed record Damage(string Name, Action<HeadlessApp> Apply)
    {
        public override string ToString() => Name;
    }

    /// <summary>A data folder with one level won and the next begun in every game, and who first wrote what in it.</summary>
    public sealed class PlayedInstall
    {
        /// <summary>
        /// Replaced after each game; the last snapshot, with all games played, is what Copy writes
        /// out.
        /// </summary>
        private readonly Dictionary<string, byte[]> files = [];

        public PlayedInstall()
        {
            using var app = HeadlessApp.Started();
            // Add returns true only the first time, so these sets serve as filters that assign
            // each key or file to the first game after which it appeared. The files named here
            // belong to no game, while keys that the app itself wrote count for the first one.
            HashSet<string> knownKeys = [], knownFiles = ["preferences.db", "log.txt", "log.prev.txt", ".lock"];
            foreach (var game in RagamKataApp.Games.Select(game => game.Info))
            {
                var player = IGamePlayer.Of(game, app);
                player.Open();
                player.WinLevel();
                player.Open();
                KeysOf[game.Title] = [.. Preferences.Keys.Where(knownKeys.Add)];
                // Closed for the snapshot, so that the files are complete and free to read, and
                // started again for the next game.
                app.Close();
                files = Directory.GetFiles(app.DataPath, "*", SearchOption.AllDirectories)
                    .ToDictionary(path => Path.GetRelativePath(app.DataPath, path).Replace('\\', '/'), File.ReadAllBytes);
                FilesOf[game.Title] = [.. files.Keys.Where(knownFiles.Add)];
                app.Start();
            }
        }

        public Dictionary<string, string[]> KeysOf { get; } = [];

        public Dictionary<string, string[]> FilesOf { get; } = [];

        /// <summary>
        /// Returns an app that has not been started; the caller launches and disposes it.
        /// </summary>
        public HeadlessApp Copy()
        {
            var app = new HeadlessApp();
            foreach (var (name, bytes) in files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(app.FileAt(name))!);
                File.WriteAllBytes(app.FileAt(name), bytes);
            }

            return app;
        }
    }
}
