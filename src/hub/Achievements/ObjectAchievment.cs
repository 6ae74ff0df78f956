namespace RagamKata.Hub;

/// <summary>An achievement, as it is defined and, from its first claim on, as it is stored.</summary>
public sealed class ObjectAchievment
{
    public string Title = "";

    /// <summary>The token <c>&lt;p&gt;</c> stands for <see cref="max"/>.</summary>
    public string Desc = "";

    /// <summary>The counter it watches.</summary>
    public string Id = "";

    public string IdGame = "";
    public int Progress;
    public bool isLocked;
    public int min;
    public int max;

    /// <summary>The reward in coins.</summary>
    public int Hadiah = 5;

    public bool isClaimed;

    /// <summary>After a claim the goal moves on, instead of the counter starting again.</summary>
    public bool isPlus;

    public int posClaim;
}
