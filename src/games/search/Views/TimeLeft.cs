namespace RagamKata.Games.Search;

/// <summary>
/// Shows the time left of a timed board on the chip that it is on. It changes on its own, once a second for as long as
/// the board lasts, so the chip moves on its own and a tick redraws only the chip.
/// </summary>
public sealed class TimeLeft(WordSearchController game) : Component
{
    private const int HurrySeconds = 10;

    private int shownSeconds = -1;

    protected override bool MovesItsNode => true;

    protected override void OnLateUpdate()
    {
        if (game.TimeLeftInSeconds == shownSeconds)
            return;

        shownSeconds = game.TimeLeftInSeconds;
        var chip = (Chip)Node;
        chip.Text = TopBar.FormatTime(shownSeconds);
        chip.Tone = shownSeconds > HurrySeconds ? Tone.Gold : Tone.Danger;
    }
}
