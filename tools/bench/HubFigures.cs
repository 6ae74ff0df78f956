namespace RagamKata.Bench;

internal static class HubFigures
{
    public static void Measure(Figures figures)
    {
    }
}
