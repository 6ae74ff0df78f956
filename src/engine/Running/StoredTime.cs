namespace RagamKata.Engine;

/// <summary>Times kept across runs, as what is due a while after them reads them.</summary>
public static class StoredTime
{
    /// <summary>
    /// A stored time as it is met now. One from the future, left by a clock that ran ahead, is taken as the present and
    /// stored so: what is due a while after it is due that while after now, and a clock set back pays nothing twice.
    /// </summary>
    /// <param name="store">Keeps the present in its place; none where its owner saves it with the rest.</param>
    public static T Met<T>(T stored, T now, Action<T>? store = null) where T : IComparable<T>
    {
        if (stored.CompareTo(now) <= 0)
            return stored;

        Log.Warning($"A stored time, {stored}, lies ahead of the clock, {now}: it is taken as now.");
        store?.Invoke(now);
        return now;
    }
}
