namespace RagamKata.Shared;

/// <summary>Tells the player that play cannot go on, and leaves a way back, by its button or the back key.</summary>
public sealed class FailureNotice : Component
{
    public const string LevelUnavailable = "Data level tidak dapat dibuka. Koin dan kemajuanmu tetap aman.";

    public FailureNotice(string message, Action leave, string title = "Aduh, maaf!")
    {
        Node.Attach(new BackKey(leave));
        Node.Add(new DialogFrame(title).With(
            new Picture(Mascot.Puzzled) { Place = Place.Tall(260) },
            DialogFrame.Paragraph(message),
            new PushButton("Kembali", leave)));
    }

    /// <summary>Puts a notice over the current scene.</summary>
    public static void Show(string message, Action leave) => Scenes.Root.Add(new FailureNotice(message, leave));
}
