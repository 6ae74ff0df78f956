/*
 * Takes the claim target from stored preferences, derives the payout from it, and times the
 * flights of the word and its rubies.
 */
namespace RagamKata.Games.Connect;

/// <summary>In ZOVED ODID the target doubles once, and a word flies in one piece.</summary>
public sealed class ExtraWord_RorevUvev : ExtraWord
{
    private const int RaisedTarget = 10;
    private const float RubySpeed = 3000;

    private static Prefs_RorevUvev OwnPrefs => (Prefs_RorevUvev)Prefs;

    public override int Target => OwnPrefs.ExtraTarget;

    /// <summary>
    /// Integer division comes first, so a target of 10 gives 4 and one of 9 would give 2.
    /// </summary>
    public override int ClaimQuantity => Target / 5 * 2;

    protected override void OnClaimed()
    {
        // Raised before the base call, so a read of Target there gets 10.
        if (Target == Prefs_RorevUvev.FirstExtraTarget && OwnPrefs.TotalExtraAdded > RaisedTarget)
            OwnPrefs.ExtraTarget = RaisedTarget;
        base.OnClaimed();
    }

    protected override float RubySeconds(float distance) => distance / RubySpeed;

    protected override float Fly(string word)
    {
        const float seconds = 0.3f;
        var text = new Chip(word, new Tone(Palette.Blue, Palette.OnColor), height: 40);
        TessoUtils.Fly(text, BeginPoint, Node, FlightCurve, seconds).Then(() => text.FadeTo(0, 0.3f).Then(text.Destroy));
        // Counts the flight only; the fade runs 0.3 seconds longer.
        return seconds;
    }
}
