/*
 * Asks before quitting: "Tidak" closes the dialog just as the back key does, and "Ya, Keluar"
 * calls Device.Quit.
 */
namespace RagamKata.Hub;

public sealed class ExitGamePopUp : HubPopup
{
    public ExitGamePopUp() : base("Keluar dari Permainan?", Icons.Exit, hasCross: false) => Frame.With(
        DialogFrame.Paragraph(SaveNotice.OnClosing),
        DialogFrame.Buttons(new PushButton("Tidak", DestroyBase) { Tone = Tone.Quiet }, new PushButton("Ya, Keluar", ExitGame)));

    private static void ExitGame() => Device.Quit();
}
