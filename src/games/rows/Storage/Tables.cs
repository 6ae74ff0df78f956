using SQLite;

namespace RagamKata.Games.Rows;

// The tables of the puzzle store. Each is named like its class, with the columns in this order.

/// <summary>One group of the menu.</summary>
public sealed class ObjectItemGroupWordLine
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }
    public Guid IdGuid { get; set; }
    public string Title { get; set; } = "";
    public bool IsOpen { get; set; } = true;
    public int Count { get; set; }
    public bool IsNew { get; set; } = true;
    public float Progress { get; set; }
    public int Price { get; set; }
    public int Number { get; set; }
    public string ListItemJson { get; set; } = "";
}

/// <summary>One level of a group.</summary>
public sealed class ObjectItemWordLine
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }
    public Guid IdGuid { get; set; }
    public Guid IdGroup { get; set; }
    public string Title { get; set; } = "";
    public bool IsComplete { get; set; }
    public bool IsNew { get; set; } = true;
    public float Progress { get; set; }
    public int Number { get; set; }
    public Guid PuzzleId { get; set; }
}

/// <summary>One puzzle, with all that the player has typed into it.</summary>
public sealed class ObjectPuzzleWordLine
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }
    public Guid IdGuid { get; set; }
    public string Title { get; set; } = "";

    /// <summary>The enciphered text until the puzzle is first opened, and its main answer from then on.</summary>
    public string RespostaNormalizada { get; set; } = "";
    public int Versi { get; set; } = 1;
    public int PowerUp { get; set; }
    public int RandomBucket { get; set; }

    /// <summary>Empty until the puzzle is first opened, and its <see cref="RowList"/> from then on.</summary>
    public string Cifra { get; set; } = "";
    public float Progress { get; set; }
}
