namespace RagamKata.Games.Rows;

/// <summary>Offers a locked group for coins, and says how to get it for free.</summary>
public sealed class UnlockGroupPopUpScriptWordLine : HubPopup
{
    public UnlockGroupPopUpScriptWordLine(ObjectItemGroupWordLine group, ObjectItemGroupWordLine previous, Action action)
        : base(group.Title, Plants.OfGroup(group.Number))
    {
        Frame.Emblem.Place = Place.Inset(26);
        Offer($"Buka gratis dengan menyelesaikan {previous.Count / 2} dari {previous.Title}", group.Price, action);
    }
}
