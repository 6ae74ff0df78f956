namespace RagamKata.Headless;

/// <summary>
/// A machine that notes what is asked of it. Background jobs run on real threads, but each ends between two frames.
/// </summary>
public sealed class HeadlessDevice : IDevice, IAudioDevice
{
    private readonly List<Action> jobs = [];

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepAwake { get; set; }

    public bool IsDebugBuild { get; set; }

    public bool HasQuit { get; private set; }

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Every sound started so far.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>While true, background jobs wait, as slow ones would, until <see cref="FinishJob"/> is called.</summary>
    public bool HoldsJobs { get; set; }

    public int WaitingJobs => jobs.Count;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Quit() => HasQuit = true;

    public void StartThread(Action job) => jobs.Add(job);

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        Voices.Add(new Voice(clip.Name, loop) { Gain = gain });
        return Voices[^1];
    }

    public bool HasPlayed(string clip) => Voices.Exists(voice => voice.Clip == clip);

    /// <summary>Runs one of the waiting jobs, oldest first, to its end.</summary>
    public void FinishJob(int index = 0)
    {
        var thread = new Thread(jobs[index].Invoke);
        jobs.RemoveAt(index);
        thread.Start();
        thread.Join();
    }

    internal void FinishJobs()
    {
        while (!HoldsJobs && jobs.Count > 0)
            FinishJob();
    }

    public sealed record Voice(string Clip, bool Loops) : IVoice
    {
        public float Gain { get; set; }

        public bool IsStopped { get; private set; }

        public void SetGain(float gain) => Gain = gain;

        public void Stop() => IsStopped = true;
    }
}
