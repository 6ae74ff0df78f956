using RagamKata.Bench;

Dictionary<string, Action<Figures>> chapters = new()
{
    ["app"] = AppFigures.Measure,
    ["hub"] = HubFigures.Measure,
    ["rest"] = RestFigures.Measure,
    ["search"] = SearchFigures.Measure,
    ["rows"] = RowsFigures.Measure,
    ["connect"] = ConnectFigures.Measure,
    ["crossword"] = CrosswordFigures.Measure,
    ["stack"] = StackFigures.Measure,
};

// What is measured is the program as it is shipped, which does not check its graphics' drawing.
HeadlessApp.ChecksDrawing = false;
using var figures = new Figures();
foreach (var (name, measure) in chapters.Where(chapter => args.Length == 0 || args.Contains(chapter.Key)))
{
    Console.WriteLine($"\n{name}");
    measure(figures);
}
