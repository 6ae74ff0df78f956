/*
 * Offers the ways out of a paused game: resume, another dialog, another scene or quitting.
 * Settings is stacked, so this dialog returns when it closes, whereas how-to-play replaces it for
 * good. The ownButton comes ready-made from the caller, which also decides through FadesToMenu how
 * the hub scene is loaded.
 */
namespace RagamKata.Games.Connect;

public sealed class PauseDialog : Dialog
{
    /// <param name="ownButton">The one button in which the games differ.</param>
    public PauseDialog(SceneKey home, PushButton ownButton) : base("Jeda", Icons.Pause) => Frame.With(
        new PushButton("Lanjutkan", OnContinueClick, Icons.Play),
        DialogFrame.Buttons(ownButton, Quiet("Cara Main", OnHowToPlayClick, Icons.Help)),
        DialogFrame.Buttons(
            new ButtonGotoScene(home).AsButton("Beranda", Icons.Home),
            new ButtonOpenDialog(DialogType.Settings, DialogShow.STACK).AsButton("Pengaturan", Icons.Settings)),
        DialogFrame.Buttons(Quiet("Menu", OnMenuClick, Icons.List), Quiet("Keluar", OnQuitClick, Icons.Exit)));

    public bool FadesToMenu { get; init; }

    public void OnContinueClick() => Close();

    /// <summary>
    /// REPLACE_CURRENT closes and destroys this dialog, so no pause menu waits beneath the lessons.
    /// </summary>
    public void OnHowToPlayClick() => DialogController.instance.ShowDialog(DialogType.HowtoPlay, DialogShow.REPLACE_CURRENT);

    public void OnMenuClick()
    {
        CUtils.LoadScene(SceneShell.HubScene, FadesToMenu);
        Close();
    }

    public void OnQuitClick() => Device.Quit();

    private static PushButton Quiet(string text, Action clicked, Drawing icon) => new(text, clicked, icon) { Tone = Tone.Quiet };
}
