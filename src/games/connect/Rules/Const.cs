namespace RagamKata.Games.Connect;

public static class Const
{
    /// <summary>The gap between two cells, as a fraction of a cell.</summary>
    public const float CELL_GAP_COEF = 0.08f;

    /// <summary>The gap between two columns of answers, as a fraction of a cell.</summary>
    public const float COL_GAP_COEF = 0.4f;

    /// <summary>The levels of RADI RERUDIR.</summary>
    public const int TOTAL_LEVEL = 721;
}
