namespace RagamKata.Bench;

internal static class ConnectFigures
{
    public static void Measure(Figures figures)
    {
    }
}
