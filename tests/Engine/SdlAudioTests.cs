using RagamKata.Desktop;
using SDL;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// A sound server that takes its time, or never answers, holds back neither the window nor the end of the run: the sound
/// card is opened aside, and what was asked of it meanwhile is done once it answers. SDL's dummy card stands in for a
/// real one, and a gate for the server's delay.
/// </summary>
[Collection(nameof(SdlVideo))]
public sealed class SdlAudioTests : IDisposable
{
    private static readonly AudioClip Clip = new("tone", 8000, new byte[1600]);

    private readonly ManualResetEventSlim answers = new();
    private readonly List<SdlAudio> made = [];

    public SdlAudioTests() => SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");

    [Fact]
    public async Task WhatIsAskedBeforeTheCardAnswersIsDoneOnceItDoes()
    {
        var audio = Made(new SdlAudio(OpenOnceAnswered, TimeSpan.Zero));
        Assert.False(audio.IsAvailable);
        audio.SetPaused(true);
        var music = audio.Play(Clip, 1, 1, loop: true);
        var stopped = audio.Play(Clip, 1, 1, loop: true);
        stopped.Stop();
        // A short sound is of its moment, and is not played late.
        var click = audio.Play(Clip, 1, 1, loop: false);
        audio.Pump();
        Assert.False(audio.IsAvailable);

        answers.Set();
        await audio.Opening;
        audio.Pump();
        AssertPausedAndSounding(audio, (music, true), (stopped, false), (click, false));
    }

    [Fact]
    public async Task ARunThatEndsBeforeTheCardAnswersEndsAtOnceAndTheCardIsClosedWhenItAnswers()
    {
        var audio = new SdlAudio(OpenOnceAnswered, TimeSpan.Zero);
        audio.Dispose();
        Assert.False(audio.Opening.IsCompleted);

        answers.Set();
        await audio.Ended;
        Assert.True(await audio.Opening != 0, SDL_GetError());
        Assert.Equal(0u, (uint)SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO));
        SDL_Quit();
    }

    [Fact]
    public void ACardThatAnswersInTimeIsOnFromTheStart()
    {
        answers.Set();
        using var audio = new SdlAudio(OpenOnceAnswered, TimeSpan.FromMinutes(1));
        var music = audio.Play(Clip, 1, 1, loop: true);
        Assert.True(audio.IsAvailable);
        Assert.True(audio.IsSounding(music));
    }

    [Fact]
    public async Task ACardThatGoesAwayIsAskedForAgainUntilOneAnswersAndTheLoopsGoOnThere()
    {
        answers.Set();
        var audio = Made(new SdlAudio(OpenOnceAnswered, TimeSpan.FromMinutes(1)) { RetryPeriod = TimeSpan.Zero });
        var music = audio.Play(Clip, 1, 1, loop: true);
        var click = audio.Play(Clip, 1, 1, loop: false);
        audio.SetPaused(true);

        // The sound server went away: no card answers for a while.
        answers.Reset();
        audio.Lose();
        Assert.Equal((false, "waiting for the sound card"), (audio.IsAvailable, audio.State));
        var later = audio.Play(Clip, 1, 1, loop: true);
        failures = 2;
        answers.Set();
        var answered = new List<bool>();
        for (var opening = 0; opening < 3; opening++)
        {
            await audio.Opening;
            answered.Add(audio.Pump());
        }

        Assert.Equal([false, false, true], answered);
        AssertPausedAndSounding(audio, (music, true), (click, false), (later, true));
    }

    public void Dispose()
    {
        if (made.Count > 0)
        {
            made.ForEach(audio => audio.Dispose());
            SDL_Quit();
        }

        answers.Set();
        answers.Dispose();
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
    }

    /// <summary>The card answers, paused as asked for, and of the voices only those said to sound do.</summary>
    private static void AssertPausedAndSounding(SdlAudio audio, params (IVoice Voice, bool Sounds)[] voices)
    {
        Assert.True(audio.IsAvailable);
        Assert.Equal(voices.Select(voice => voice.Sounds), voices.Select(voice => audio.IsSounding(voice.Voice)));
        Assert.True(audio.IsPaused);
    }

    /// <summary>A sound card that the test's end lets go of, with SDL's sound.</summary>
    private SdlAudio Made(SdlAudio audio)
    {
        made.Add(audio);
        return audio;
    }

    /// <summary>How many openings from now on find no card.</summary>
    private int failures;

    private SDL_AudioDeviceID OpenOnceAnswered()
    {
        answers.Wait();
        if (failures > 0)
        {
            failures--;
            return 0;
        }

        return SdlAudio.OpenDefault();
    }
}
