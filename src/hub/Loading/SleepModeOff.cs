namespace RagamKata.Hub;

/// <summary>Keeps the screen on for the rest of the run.</summary>
public sealed class SleepModeOff : Component
{
    protected override void OnStart() => Device.KeepAwake = true;
}
