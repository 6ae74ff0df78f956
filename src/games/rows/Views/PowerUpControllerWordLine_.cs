/*
 * Lets the player press, drag and release the lamp, and reports press and release to one handler.
 * OnBeginDrag lets the pointer through, OnDrag follows the finger, and OnPointerUp starts the
 * flight back to the parent's origin, where Resetar restores the resting state. What a drop does
 * is not decided here: PowerUpTarget recognises the dragged lamp and runs its own callbacks.
 */
namespace RagamKata.Games.Rows;

public interface IPowerupEventHandlerWordLine_
{
    void OnPowerupPointerDown();

    void OnPowerupPointerUp();
}

/// <summary>The lamp that is dragged onto a slot to reveal its letter. It flies home wherever it is let go.</summary>
public sealed class PowerUpControllerWordLine_ : Component, IPointerHandler, IDragHandler
{
    private const float Side = 128;
    private const float Lift = 35;
    private const float HomingSpeed = 5000;

    private readonly SoundManagerWordLine_ sound;
    private readonly Box face;
    private readonly Chip price = Chip.Price(PuzzleControllerWordLine_.PowerUpPrice, 46);
    private readonly Particles sparks = new(Effects.Sparks with { Speed = (60, 240) }) { Place = Place.Center(60) };
    private IPowerupEventHandlerWordLine_? handler;

    public PowerUpControllerWordLine_(SoundManagerWordLine_ sound)
    {
        this.sound = sound;
        face = new Box
        {
            Color = Palette.Gold,
            Radius = Box.Round,
            Lip = 9,
            Children = [new Picture(Icons.Hint) { Place = Place.Center(68).Move(0, -12), Color = Palette.TileInk }],
        };
        // 128 / 2 - 8 = 56 puts the middle of the price 8 above the lamp's lower edge.
        price.Y = Side / 2 - 8;
        (Node.Name, Place) = ("reveal", Place.Center(Side));
        Node.Add(sparks, face, price);
        Node.Attach(new Button());
        face.Bob(6);
    }

    /// <summary>
    /// Null detaches the handler; the lamp can still be dragged, but nothing is reported.
    /// </summary>
    public void SetEventHandler(IPowerupEventHandlerWordLine_? eventHandler) => handler = eventHandler;

    public void ChangeParent(Node parent)
    {
        parent.Add(Node);
        Resetar();
    }

    public void Resetar()
    {
        // Comes first, or a flight still under way would go on moving the lamp after it has been
        // put home.
        Node.StopTweens();
        (Node.Position, Node.Interactive) = (Vector2.Zero, true);
        ShowHeld(false);
    }

    public void OnPointerDown(Finger finger)
    {
        Node.StopTweens();
        sound.PlaySound(Clips.Pop);
        ShowHeld(true);
        handler?.OnPowerupPointerDown();
    }

    public void OnPointerUp(Finger finger)
    {
        // The time grows with the distance, so the speed is the same from anywhere: 1000 units
        // take 0.2. After a drag the lamp stays closed to the pointer until Resetar runs on
        // arrival.
        Node.MoveTo(Vector2.Zero, Node.Position.Length() / HomingSpeed).Then(Resetar);
        handler?.OnPowerupPointerUp();
    }

    /// <summary>From here on the pointer goes through the lamp, to the slot beneath.</summary>
    public void OnBeginDrag(Finger finger) => Node.Interactive = false;

    public void OnDrag(Finger finger) => Node.WorldCenter = finger.Position - new Vector2(0, Lift);

    /// <summary>
    /// Runs on pausing and on resuming alike, so a drag cut short by a pause does not leave the
    /// lamp away from home and closed to the pointer.
    /// </summary>
    protected override void OnPause(bool paused) => Resetar();

    private void ShowHeld(bool isHeld)
    {
        (sparks.Rate, price.Active) = (isHeld ? 30 : 0, !isHeld);
        face.ScaleTo(isHeld ? 0.7f : 1, 0.12f);
    }
}
