namespace RagamKata.Games.Crossword;

/// <summary>A dialog of the play scene. It is built once, and open while its node is active.</summary>
public abstract class Panel : Component
{
    protected Panel(MainManager main, string title, Drawing emblem)
    {
        Main = main;
        Node.Active = false;
        Node.Add(Frame = new DialogFrame(title, emblem, CloseButtonClicked) { OpensItself = false });

        // The top bar stays in sight, so the card sits in the middle of the room below it.
        Frame.Card.Y = TopBar.Bottom / 2;
    }

    protected MainManager Main { get; }

    protected DialogFrame Frame { get; }

    /// <summary>What the cross, the top bar's back button and the back key do.</summary>
    public virtual void CloseButtonClicked() => HideScene();

    public void HideScene()
    {
        UIAnimation.HideScene(Node);
        Main.MainTopBarController.SetContent();
    }

    protected void PopUp()
    {
        Node.Active = true;
        Node.LayOut();
        Frame.Open();
    }

    protected void SlideIn() => UIAnimation.ShowScene(Main, Node);
}
