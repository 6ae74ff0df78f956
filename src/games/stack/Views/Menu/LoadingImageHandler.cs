/*
 * Shows a cover with the game's emblem, title and a spinner for as long as the manager reports
 * that it is loading.
 */
namespace RagamKata.Games.Stack;

/// <summary>Covers the screens until the packs are built.</summary>
public sealed class LoadingImageHandler : Component
{
    private readonly GameManager manager;

    public LoadingImageHandler(GameManager manager)
    {
        this.manager = manager;
        var emblem = new Box
        {
            Place = Place.Center(420).Move(0, -220),
            Color = Palette.Accent,
            Radius = 96,
            Lip = 16,
            Children = [new Picture(Emblems.Stack) { Place = Place.Center(290).Move(0, -12) }],
        };
        // The back key leads home from here, so the player can leave while the backdrop keeps
        // input from the screens.
        Node.Attach(new BackKey(manager.GoToHome));
        Node.Add(
            new Backdrop { BlocksInput = true },
            emblem,
            new Label(StackGame.Card.Title, Fonts.Display) { Place = Place.Tall(120).Move(0, 110), Color = Palette.Ink },
            new Spinner { Position = new Vector2(0, 300) });
    }

    /// <summary>
    /// Asks the manager anew at each late update, so no event has to announce the end of loading.
    /// </summary>
    protected override void OnLateUpdate() => Node.Active = manager.getIsLoading();
}
