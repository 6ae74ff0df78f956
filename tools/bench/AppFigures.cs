/*
 * Measures what a scene change costs and how memory develops over many of them. One app walks a
 * repeating tour of games and hub; loading and first drawing are timed together, grouped by scene,
 * and memory is sampled on the way.
 */
using RagamKata.App;

namespace RagamKata.Bench;

internal static class AppFigures
{
    private const int SceneChanges = 200;

    /// <summary>Goes from the hub into each game and back, over and over.</summary>
    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        // The hub follows each game, so it occurs several times; without Distinct below, the
        // dictionary would throw on the repeated key.
        var tour = RagamKataApp.Games.SelectMany(game => new[] { game.Info.EntryScene, SceneShell.HubScene }).ToArray();
        var times = tour.Distinct().ToDictionary(scene => scene, _ => new List<double>());
        List<string> resident = [], managed = [];
        for (var change = 0; change <= SceneChanges; change++)
        {
            var scene = tour[change % tour.Length];
            times[scene].Add(Figures.Milliseconds(() =>
            {
                app.Load(scene);
                figures.Draw(app);
            }));
            app.Wait(3);
            figures.Draw(app);
            app.LogLines.Clear();

            // Samples after changes 8, 56, 104, 152 and 200, the last being the final change.
            if (change % 48 == 8)
            {
                resident.Add($"{Environment.WorkingSet >> 20}");
                managed.Add($"{GC.GetTotalMemory(forceFullCollection: true) / 1048576.0:0.0}");
            }
        }

        foreach (var (scene, samples) in times)
            figures.Print($"change to {scene}", samples);
        figures.Print($"resident, along {SceneChanges} scene changes", $"{string.Join(", ", resident)} MB");
        figures.Print("of which live objects", $"{string.Join(", ", managed)} MB");
    }
}
