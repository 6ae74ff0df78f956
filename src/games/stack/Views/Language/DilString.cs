namespace RagamKata.Games.Stack;

/// <summary>Gives the label it is attached to its text in the language that is chosen when it starts.</summary>
public sealed class DilString(Phrase dileGoreIsim) : Component
{
    protected override void OnStart() => Node.SetText(dileGoreIsim);
}
