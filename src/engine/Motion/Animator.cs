namespace RagamKata.Engine;

/// <summary>One named state of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Shows the state at a progress from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Length = 0, Action<float>? Pose = null)
{
    /// <summary>The trigger that leads here; the state's own name unless set.</summary>
    public string Trigger { get; init; } = Name;

    public Easing? Ease { get; init; }

    public Loop Loop { get; init; }

    /// <summary>The state that follows when this one has played to its end.</summary>
    public string? Next { get; init; }
}

/// <summary>Plays one of several named states at a time. It rests in the first.</summary>
public sealed class Animator(params IReadOnlyList<AnimatorState> states) : Component
{
    private Tween? playing;

    public AnimatorState State { get; private set; } = states[0];

    public float LengthOf(string name) => Named(name).Length;

    public void Play(string name) => Enter(Named(name));

    public void SetTrigger(string trigger) =>
        Enter(states.FirstOrDefault(state => state.Trigger == trigger) ?? throw Unknown(trigger));

    protected override void OnStart()
    {
        if (playing is null)
            Enter(State);
    }

    private void Enter(AnimatorState state)
    {
        State = state;
        playing?.Stop();
        playing = Node.Tween(state.Length, t => state.Pose?.Invoke(t), state.Ease).Looping(state.Loop).Primed();
        if (state.Next is { } next)
            playing.Then(() => Play(next));
    }

    private AnimatorState Named(string name) => states.FirstOrDefault(state => state.Name == name) ?? throw Unknown(name);

    private ArgumentException Unknown(string name) => new($"The animator of {Node.Name} does not know \"{name}\".");
}
