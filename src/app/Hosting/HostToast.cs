/*
 * Keeps to one message at a time, as Show destroys the toast it finds among the kept nodes before
 * adding the next, and each toast removes itself after its fade.
 */
namespace RagamKata.App;

/// <summary>A short message near the bottom of the window, above everything.</summary>
internal sealed class HostToast : Box
{
    /// <summary>
    /// The wait before the fade, which takes 0.3 seconds more.
    /// </summary>
    private const float Seconds = 2.5f;

    private HostToast(string message)
    {
        (Place, Color, Radius, Shadow) = (Place.Bottom(124, 220, 110), Palette.TileInk, Round, 12);
        Add(new Label(message, Fonts.Body) { Place = Place.Inset(Space.Large, Space.Small) });
        this.RiseIn();
        After(Seconds, () => this.FadeTo(0, 0.3f).Then(Destroy));
    }

    public static void Show(string message)
    {
        Scenes.Kept.FindAll<HostToast>().FirstOrDefault()?.Destroy();
        Scenes.Kept.Add(new HostToast(message));
    }
}
