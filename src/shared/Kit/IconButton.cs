namespace RagamKata.Shared;

/// <summary>A round button with an icon, and a small tag for a price or a count when it needs one.</summary>
public class IconButton : PushButton
{
    public const float Side = 108;

    public IconButton(string name, Drawing icon, Action? clicked = null, float side = Side) : base("", clicked, icon)
    {
        (Node.Name, Place, Tone) = (name, Place.Center(side), Tone.Plain);
        (Face.Radius, Face.Lip, Face.Shadow) = (Box.Round, 7, 6);
        Content.Place = Place.Inset(0, 0, 0, Face.Lip);
        Icon.Size = new Vector2(side * 0.5f);
    }

    /// <summary>Hangs a tag under the button.</summary>
    public Chip AddTag(Chip tag)
    {
        tag.Place = Place.At(Anchor.Bottom, 0, Chip.StandardHeight).Move(0, Chip.StandardHeight * 0.6f);
        Node.Add(tag);
        return tag;
    }
}
