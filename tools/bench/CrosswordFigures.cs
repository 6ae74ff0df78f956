namespace RagamKata.Bench;

internal static class CrosswordFigures
{
    public static void Measure(Figures figures)
    {
    }
}
