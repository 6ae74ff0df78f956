namespace RagamKata.Games.Stack;

/// <summary>
/// The language picker. It decides the game's own texts; the words and the progress are the same in every language.
/// </summary>
public sealed class DilSecimi : Popup
{
    public const string Id = "language";

    /// <summary>For the language numbers from 1 on; 0 is for a player who has not chosen.</summary>
    private static readonly string[] Names = ["English", "Indonesia", "Deutsch", "Français", "Español", "Português"];

    private readonly GameManager manager;
    private readonly PushButton[] entries;
    private readonly int dilSayisi = Phrase.Language;

    public DilSecimi(GameManager manager) : base(Phrases.Language, Icons.Globe)
    {
        this.manager = manager;
        entries = [.. Names.Select((name, index) => new PushButton(name, () => DilSecButton(index + 1), Icons.Check))];
        Frame.With(DialogFrame.Paragraph(Phrases.WordsStayIndonesian));
        foreach (var pair in entries.Chunk(2))
            Frame.With(DialogFrame.Buttons(pair));
        Frame.With(new PushButton(Phrases.Apply, BolumDegis));
    }

    /// <summary>Stores the choice, which counts from the next load of the scene.</summary>
    public void DilSecButton(int dilNo)
    {
        Preferences.SetInt(SaveManager.LanguageKey, dilNo);
        DilKodu();
    }

    public void DilKodu()
    {
        foreach (var (index, entry) in entries.Index())
        {
            entry.Icon.Active = index + 1 == Phrase.ShownLanguage;
            entry.Tone = entry.Icon.Active ? Tone.Gold : Tone.Quiet;
        }
    }

    /// <summary>Loads the scene again in the chosen language, if that is a new one.</summary>
    public void BolumDegis()
    {
        if (Phrase.Language == dilSayisi)
        {
            Hide(cancelled: false);
            return;
        }

        manager.BolumVerileriSifirla();
        Scenes.Reload();
    }

    protected override void OnShowing(object[]? inData) => DilKodu();

    // A choice that was not confirmed would leave the scene in two languages.
    protected override void OnHiding() => Preferences.SetInt(SaveManager.LanguageKey, dilSayisi);
}
