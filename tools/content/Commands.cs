/*
 * Builds the packed content from the sources, or checks what is already packed. Both verbs read
 * the sources first, collecting breaches in one report, and then go through the same table of
 * shelves, each of which knows how to make and check its kind of content. Step wraps the slow
 * parts to show progress, and Conclude turns the report into the exit code.
 */
using System.Diagnostics;

namespace RagamKata.Content;

/// <summary>The tool's two verbs. Each answers with the exit code.</summary>
public sealed class Commands(Repository repository, TextWriter output)
{
    /// <summary>
    /// Both verbs run the shelves in this order. Only the crossword maker is given the folder of
    /// what was packed before; the others work from the library alone or from nothing.
    /// </summary>
    private static readonly Shelf[] Shelves =
    [
        new("Word search", (library, _) => SearchContent.Make(library), SearchContent.Check),
        new("Words in rows", (library, _) => RowsMaker.Make(library), RowsCheck.Run),
        new("Letter wheels", (library, _) => WheelMaker.Make(library), WheelCheck.Run),
        new("Crosswords", CrosswordMaker.Make, CrosswordCheck.Run),
        new("Stacked words", (library, _) => StackMaker.Make(library), StackCheck.Run),
        new("Sounds", (_, _) => SoundBank.Make(), (packed, _, report) => SoundCheck.Run(packed, report)),
    ];

    public int Make()
    {
        var report = new Report();
        var library = ReadSources(report);
        // Making stops at faulty sources, whereas Check carries on, so that one run lists the
        // breaches of sources and packed content together.
        if (report.Breaches.Count > 0)
            return Conclude(report);

        // Everything is made before anything is written, so a failure leaves the packed folder as it was.
        var packed = OpenPacked();
        var files = new List<PackedFile>();
        foreach (var shelf in Shelves)
            Step(shelf.Name, () => files.AddRange(shelf.Make(library, packed)));

        var (written, removed) = (0, 0);
        Step("Writing", () => (written, removed) = packed.Replace(files));
        output.WriteLine($"{files.Count} files: {written} written, {files.Count - written} unchanged, {removed} removed.");
        return 0;
    }

    public int Check()
    {
        var report = new Report();
        var library = ReadSources(report);
        SourceCheck.Run(library, report);

        var packed = OpenPacked();
        foreach (var shelf in Shelves)
            Step(shelf.Name, () => shelf.Check(packed, library, report));

        foreach (var figure in report.Figures)
            output.WriteLine(figure);
        return Conclude(report);
    }

    private Library ReadSources(Report report)
    {
        Library? library = null;
        Step("Sources", () => library = new SourceReader(repository.SourceFolder, report).Read(Spelling.Load()));
        // Step returns only once the work has finished and rethrows its failure, so the library is
        // set by now.
        return library!;
    }

    private PackedFolder OpenPacked() => new(repository.PackedFolder, repository.ReadPassPhrase());

    private void Step(string name, Action work)
    {
        output.Write($"{name} ".PadRight(20, '.'));
        var clock = Stopwatch.StartNew();
        var task = Task.Run(work);
        // WaitAny gives -1 when a second passes without the task ending, so work of 3.5 s adds
        // three dots. It does not throw if the task fails.
        while (Task.WaitAny([task], TimeSpan.FromSeconds(1)) < 0)
            output.Write('.');

        output.WriteLine($" {clock.Elapsed.TotalSeconds:0.0} s");
        // Rethrows a failure of the work as itself, not wrapped in an AggregateException.
        task.GetAwaiter().GetResult();
    }

    private int Conclude(Report report)
    {
        foreach (var breach in report.Breaches)
            output.WriteLine($"ERROR {breach}");

        output.WriteLine(report.Breaches.Count == 0 ? "The content is sound." : $"{report.Breaches.Count} to mend.");
        return report.Breaches.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// One kind of packed content: how it is made, from the sources and what was packed before, and how it is checked.
    /// </summary>
    private sealed record Shelf(
        string Name, Func<Library, PackedFolder, IEnumerable<PackedFile>> Make, Action<PackedFolder, Library, Report> Check);
}
