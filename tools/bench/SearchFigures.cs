namespace RagamKata.Bench;

internal static class SearchFigures
{
    public static void Measure(Figures figures)
    {
    }
}
