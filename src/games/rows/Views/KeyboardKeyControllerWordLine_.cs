/*
 * Turns the pointer events of one key into clicks for the handler and into the enlarged letter. A
 * normal click goes through the attached Button, while OnUpdate adds the repeats of a held clear
 * key. Both the repeat and the zoom depend on pressedSince, which is set only between pointer down
 * and pointer up. The zoom tile is shared by the keys of a keyboard, so a key writes to it only
 * while it is pressed itself.
 */
namespace RagamKata.Games.Rows;

/// <summary>One key. A letter shows enlarged while it is held; the clear key starts to repeat.</summary>
public sealed class KeyboardKeyControllerWordLine_ : Component, IPointerHandler
{
    private const float DURATION_PRESSED_THRESHOLD = 1;

    private readonly IKeyboardKeyClickHandlerWordLine_ clickHandler;
    private readonly Tile zoom;
    private double? pressedSince;

    /// <param name="zoom">The keyboard's one enlarged letter.</param>
    public KeyboardKeyControllerWordLine_(IKeyboardKeyClickHandlerWordLine_ clickHandler, string key, Tile zoom)
    {
        (this.clickHandler, Key, this.zoom) = (clickHandler, key, zoom);
        var face = new Tile(key) { Place = Place.Inset(5, 6) };
        if (IsClearKey)
        {
            face.Color = Palette.Gold;
            face.Add(new Picture(Icons.Backspace) { Place = Place.Center(60).Move(0, -3), Color = Palette.TileInk });
        }

        Node.Name = IsClearKey ? "clear key" : $"key {key}";
        Node.Add(face);
        Node.Attach(new Button(() => clickHandler.OnKeyBoardKeyClick(key)));
        Node.Attach(new ButtonClickSoundWordLine_ { CustomSound = Clips.Key });
    }

    public string Key { get; }

    private bool IsClearKey => Key.Length == 0;

    public void OnPointerDown(Finger finger)
    {
        // Must be set before ShowZoom, which does nothing while this is null.
        pressedSince = Clock.Time;
        ShowZoom(true);
    }

    public void OnPointerUp(Finger finger)
    {
        // Must come before the reset below: with pressedSince null, ShowZoom would return early
        // and leave the letter on show.
        ShowZoom(false);
        pressedSince = null;
    }

    public void OnPointerEnter(Finger finger) => ShowZoom(true);

    public void OnPointerExit(Finger finger) => ShowZoom(false);

    protected override void OnUpdate()
    {
        // While the key is not pressed the difference is null and the comparison false. Past the
        // threshold the handler is called on every update, with no pause between calls.
        if (IsClearKey && Clock.Time - pressedSince > DURATION_PRESSED_THRESHOLD)
            clickHandler.OnKeyBoardKeyClick(Key);
    }

    private void ShowZoom(bool isShown)
    {
        if (pressedSince is null || IsClearKey)
            return;

        (zoom.Active, zoom.Text) = (isShown, Key);
        zoom.WorldCenter = Node.ToWorld(new Vector2(0, -(Node.Height + zoom.Height) / 2));
    }
}
