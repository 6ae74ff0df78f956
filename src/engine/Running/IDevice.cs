namespace RagamKata.Engine;

/// <summary>The machine that the app runs on.</summary>
public interface IDevice
{
    int TargetFrameRate { get; set; }

    bool KeepAwake { get; set; }

    bool IsDebugBuild { get; }

    /// <summary>Opens a web address in the player's browser.</summary>
    void OpenAddress(Uri address);

    /// <summary>Ends the run, in order, after this frame.</summary>
    void Quit();

    /// <summary>Runs the job on a background thread of its own.</summary>
    void StartThread(Action job);
}
