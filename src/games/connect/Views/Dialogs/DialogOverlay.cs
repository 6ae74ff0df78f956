namespace RagamKata.Games.Connect;

/// <summary>One dim behind all dialogs, so that it does not flicker when one follows another.</summary>
public sealed class DialogOverlay : Box
{
    public DialogOverlay(DialogController dialogs)
    {
        (Layout, Color, Alpha) = (new CoverWindow(), Palette.Scrim, 0);
        dialogs.onDialogsOpened += () => Dim(true);
        dialogs.onDialogsClosed += () => Dim(false);
    }

    // It blocks until it has faded, so the second half of a double click does not fall on the scene.
    private void Dim(bool isOn)
    {
        BlocksInput = true;
        this.FadeTo(isOn ? 1 : 0, 0.15f).Then(() => BlocksInput = isOn);
    }
}
