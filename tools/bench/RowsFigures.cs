namespace RagamKata.Bench;

internal static class RowsFigures
{
    public static void Measure(Figures figures)
    {
    }
}
