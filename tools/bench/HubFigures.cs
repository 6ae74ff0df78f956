/*
 * Measures the hub with a moving theme and flying coins, then a redraw after one label changes,
 * then the achievements screen.
 */
namespace RagamKata.Bench;

internal static class HubFigures
{
    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        ThemeManager.Instance!.SetActiveTheme(ThemeCatalog.Themes.Index().First(theme => theme.Item.Name == "Gerimis").Index);
        app.Wait(10);
        figures.Frames("rain and flying coins", app, frame =>
        {
            // Launching coins again every 60 frames spreads their motion over the whole timing.
            if (frame % 60 == 0)
                MenuManager.Instance!.AddCoinsAnimate(60, null, 0);
        });

        var title = app.All<Label>().First(label => label.Text.Length > 0);
        var ink = title.Color;
        figures.AfterStillChanges(
            "rain, a label changing colour", app, frame => title.Color = frame % 2 == 0 ? Palette.Rose : ink);
        // The label gets its own colour back before the next screen is measured.
        title.Color = ink;

        app.Tap("Pencapaian");
        figures.Frames("achievements", app);
    }
}
