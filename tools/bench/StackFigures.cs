namespace RagamKata.Bench;

internal static class StackFigures
{
    public static void Measure(Figures figures)
    {
    }
}
