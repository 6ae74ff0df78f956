namespace RagamKata.Games.Connect;

/// <summary>What becomes of the dialog in front when another is asked for.</summary>
public enum DialogShow
{
    DONT_SHOW_IF_OTHERS_SHOWING,
    REPLACE_CURRENT,

    /// <summary>It is hidden, and comes back when the new one closes.</summary>
    STACK,

    /// <summary>The dialog asked for is on the stack already.</summary>
    SHOW_PREVIOUS,
    OVER_CURRENT,
}

/// <summary>Makes dialogs by type, and keeps the stack of those that are open.</summary>
public sealed class DialogController(Func<DialogType, Dialog?> baseDialogs) : SceneService<DialogController>
{
    private readonly List<Dialog> dialogs = [];

    /// <summary>Raised whenever a dialog is shown.</summary>
    public event Action? onDialogsOpened;

    /// <summary>Raised when the last dialog closes.</summary>
    public event Action? onDialogsClosed;

    public Dialog? Current => dialogs.LastOrDefault();

    public bool IsDialogShowing() => Current is not null;

    public bool IsDialogShowing(DialogType type) => Current?.DialogType == type;

    /// <summary>A new dialog that is not shown yet. A type without one is logged, and gives null.</summary>
    public Dialog? GetDialog(DialogType type)
    {
        if (baseDialogs(type) is not { } dialog)
        {
            Log.Error($"There is no dialog of type {type}.");
            return null;
        }

        dialog.DialogType = type;
        Node.Add(dialog);
        return dialog;
    }

    public void ShowDialog(DialogType type, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING)
    {
        if (GetDialog(type) is { } dialog)
            ShowDialog(dialog, option);
    }

    public void ShowDialog(Dialog dialog, DialogShow option)
    {
        if (option == DialogShow.DONT_SHOW_IF_OTHERS_SHOWING && IsDialogShowing())
        {
            dialog.Node.Destroy();
            return;
        }

        if (option == DialogShow.REPLACE_CURRENT)
            CloseCurrentDialog();

        // Closing one dialog brings back the one under it, which has to step aside in its turn.
        if (option is DialogShow.REPLACE_CURRENT or DialogShow.STACK)
            Current?.Hide();

        if (!dialogs.Contains(dialog))
        {
            dialog.onDialogClosed += OnOneDialogClosed;
            dialogs.Add(dialog);
        }

        dialog.Show();
        onDialogsOpened?.Invoke();
    }

    public Dialog ShowYesNoDialog(
        string? title, string content, Action? onYes, Action? onNo, DialogShow option = DialogShow.REPLACE_CURRENT)
    {
        var dialog = (YesNoDialog)GetDialog(DialogType.YesNo)!;
        (dialog.onYesClick, dialog.onNoClick) = (onYes, onNo);
        dialog.SetTexts(title, content);
        ShowDialog(dialog, option);
        return dialog;
    }

    public Dialog ShowOkDialog(string? title, string content, Action? onOk, DialogShow option = DialogShow.REPLACE_CURRENT)
    {
        var dialog = (OkDialog)GetDialog(DialogType.Ok)!;
        dialog.onOkClick = onOk;
        dialog.SetTexts(title, content);
        ShowDialog(dialog, option);
        return dialog;
    }

    public void CloseCurrentDialog() => Current?.Close();

    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type))
            CloseCurrentDialog();
    }

    private void OnOneDialogClosed(Dialog dialog)
    {
        var wasCurrent = dialog == Current;
        dialogs.Remove(dialog);
        if (Current is not { } previous)
            onDialogsClosed?.Invoke();
        else if (wasCurrent)
            ShowDialog(previous, DialogShow.SHOW_PREVIOUS);
    }
}
