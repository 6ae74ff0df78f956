namespace RagamKata.Hub;

/// <summary>Quits when the back key is pressed twice within 0.3 seconds.</summary>
public sealed class QuitGame : Component, IBackHandler
{
    private int exitCount;

    public bool OnBack()
    {
        if (++exitCount == 1)
            Node.After(0.3f, () => exitCount = 0);
        else
            Device.Quit();
        return true;
    }
}
