using RagamKata.Games.Rows;

namespace RagamKata.Headless;

/// <summary>Plays VEDO ZADEVADA by taps and drags. It knows the answers.</summary>
public sealed class RowsPlayer(HeadlessApp app) : IGamePlayer
{
    public PuzzleControllerWordLine_ Board => app.Run.Scenes.Root.FindAll<PuzzleControllerWordLine_>().Single();

    public PuzzleWordLine_ Puzzle => Board.Puzzle;

    /// <summary>From anywhere to the first unsolved level, through the tour and the guide if they are still due.</summary>
    public void Open()
    {
        OpenMenu();
        if (app.All<PaketItemGroupScriptWordLine>() is [_, ..] groups)
            Tap(groups.First(group => group is { IsLocked: false, IsFinished: false }).Node);
        Tap(app.All<ItemWordLineScript>().First(level => !level.IsSolved).Node);
        WaitForBoard();
        if (Board.JogadaGuiadaGameplayAcontecendo)
            FollowGuide();
    }

    public void OpenMenu()
    {
        app.OpenGame(RowsGame.Card);
        if (app.All<TutorSeneMenuScript>().Count > 0)
            FollowTour();
        app.Wait(0.5f);
    }

    /// <param name="pause">Called at every step, with its name.</param>
    public void FollowTour(Action<string>? pause = null)
    {
        foreach (var (step, button) in ((string, string)[])[("welcome", "Lanjut"), ("coins", "Mengerti"), ("end", "Ayo Main")])
        {
            app.Wait(1.5f);
            pause?.Invoke(step);
            app.Tap(button);
        }
    }

    /// <param name="pause">Called at every step, with its name.</param>
    public void FollowGuide(Action<string>? pause = null)
    {
        pause?.Invoke("intro");
        app.Tap("Mulai");
        var answer = Puzzle.Cifras[0].RespostaNormalizada;
        Type(answer[..1]);
        pause?.Invoke("typing");
        Type(answer[1..]);
        pause?.Invoke("power-up");
        app.Drag(app.Find("reveal"), app.Find<SlotJogadaGuiadaControllerWordLine_>().Target);
        app.WaitUntil(() => app.Sees("Siap!"));
        pause?.Invoke("coins");
        app.Tap("Siap!");
        WaitForInput();
    }

    public void WaitForBoard()
    {
        app.WaitUntil(() => app.All<PuzzleControllerWordLine_>().Count > 0);
        app.Wait(1.1f);
    }

    /// <summary>Plays on until the dialog of the win is up.</summary>
    public void WinLevel()
    {
        while (!Puzzle.IsSolved)
            SolveRow();
        WaitForInput();
        app.Wait(0.5f);
    }

    /// <summary>Types the right letters until the selected row is solved. It does not wait for the last animation.</summary>
    public void SolveRow()
    {
        WaitForInput();
        if (Puzzle.CifraSelecionada is not { Correto: false })
            app.Tap("next row");

        for (var row = Puzzle.CifraSelecionada!; !row.Correto;)
        {
            WaitForInput();
            Press(Puzzle.CifraSelecionada!.SlotSelecionado!.LetraCorreta[0]);
        }
    }

    /// <summary>Types letters, with "&lt;" for the clear key, and sits through any animation.</summary>
    public void Type(string letters)
    {
        foreach (var letter in letters)
        {
            Press(letter);
            WaitForInput();
        }
    }

    public void Press(char letter) => app.Tap(letter == '<' ? "clear key" : $"key {letter}");

    public SlotControllerWordLine_ SlotAt(int row, int slot) => Board.Rows[row].SlotsControllers[slot];

    public void Reveal(int row, int slot)
    {
        app.Drag(app.Find("reveal"), SlotAt(row, slot).Node);
        app.Wait(0.5f);
    }

    public void WaitForInput() => app.WaitUntil(() => !Board.InputBlocked);

    /// <summary>Taps a group or a level, scrolling to it first.</summary>
    public void Tap(Node tile)
    {
        app.ScrollTo(tile);
        app.Tap(tile);
        app.Wait(0.5f);
    }
}
