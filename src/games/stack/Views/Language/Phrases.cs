/*
 * Holds the game's translated texts as Phrase objects, grouped roughly by where they are shown.
 * The fields are filled once and carry all the languages; the stored language number is looked up
 * only when a phrase becomes a string. That is why the same objects give new texts after DilSecimi
 * stores another number and reloads the scene. Arguments follow the Phrase constructor:
 * Indonesian, English, German, French, Spanish, Portuguese. A further language needs a constructor
 * parameter, a place in Phrase's array, a higher bound in ShownLanguage and a name in DilSecimi,
 * all in matching order.
 */
namespace RagamKata.Games.Stack;

/// <summary>The game's own texts, in Indonesian, English, German, French, Spanish and Portuguese.</summary>
public static class Phrases
{
    /// <summary>
    /// Argument order is not the numbering of the languages: English is the second argument but
    /// language 1, and Indonesian is the first argument but language 0 and 2. Completed must be
    /// shown through With, which turns "12 / 3910" into "12 / 3910 done". Tagline serves the main
    /// screen only, as StackGame.Card has a fixed one of its own. Language is the word for the
    /// menu, not the number in Phrase.Language.
    /// </summary>
    public static readonly Phrase
        Tagline = new("Tumpuk kata", "Stacked words", "Wortstapel", "Mots empilés", "Palabras apiladas", "Palavras empilhadas"),
        Levels = new("Level", "Levels", "Level", "Niveaux", "Niveles", "Níveis"),
        LevelList = new("Daftar Level", "All Levels", "Alle Level", "Les niveaux", "Los niveles", "Os níveis"),
        Completed = new("{0} selesai", "{0} done", "{0} geschafft", "{0} réussis", "{0} superados", "{0} concluídos"),
        Language = new("Bahasa", "Language", "Sprache", "Langue", "Idioma", "Idioma"),
        Home = new("Beranda", "Home", "Start", "Accueil", "Inicio", "Início"),
        Menu = new("Menu", "Menu", "Menü", "Menu", "Menú", "Menu");

    /// <summary>
    /// The texts of HintName end in a space, so a theme can be joined on directly; keep that space
    /// in a new translation.
    /// </summary>
    public static readonly Phrase
        LevelName = new("Level", "Level", "Level", "Niveau", "Nivel", "Nível"),
        HintName = new("Tema: ", "Theme: ", "Thema: ", "Thème : ", "Tema: ", "Tema: "),
        LetterHint = new("Huruf", "Letter", "Buchstabe", "Lettre", "Letra", "Letra"),
        TileHint = new("Sorot", "Spot", "Stein", "Tuile", "Ficha", "Peça"),
        Shuffle = new("Acak", "Shuffle", "Mischen", "Mélanger", "Mezclar", "Misturar"),
        Extra = new("Ekstra", "Extra", "Extra", "Bonus", "Extra", "Extra"),
        Video = new("Video", "Video", "Video", "Vidéo", "Vídeo", "Vídeo"),
        HowToPlay = new(
            "Geser huruf sebaris atau sekolom", "Swipe along a row or column", "Wische waagerecht oder senkrecht",
            "Glisse en ligne ou en colonne", "Desliza en fila o en columna", "Deslize em linha ou coluna");

    /// <summary>
    /// AllWordsFound and AllDoneHelp contain "{0}" and need With, since a plain conversion to
    /// string would show the braces. Each translation must keep the placeholder, or the number
    /// silently drops out in that language. Any other single brace in these texts would make
    /// string.Format throw.
    /// </summary>
    public static readonly Phrase
        LevelComplete = new(
            "Level Selesai!", "Level Complete!", "Level geschafft!",
            "Niveau réussi !", "¡Nivel superado!", "Nível concluído!"),
        PackComplete = new(
            "Paket Selesai!", "Pack Complete!", "Paket geschafft!", "Pack terminé !", "¡Paquete listo!", "Pacote concluído!"),
        AllWordsFound = new(
            "Hebat! Kamu menemukan {0} kata.", "Great! You found {0} words.", "Super! Du hast {0} Wörter gefunden.",
            "Bravo ! Tu as trouvé {0} mots.", "¡Genial! Encontraste {0} palabras.", "Ótimo! Você achou {0} palavras."),
        Finish = new("Tamat", "Finish", "Ende", "Fin", "Fin", "Fim"),
        AllDone = new("Semua Tamat!", "All Done!", "Alles geschafft!", "Tout est fini !", "¡Todo listo!", "Tudo pronto!"),
        AllDoneHelp = new(
            "Kamu sudah menamatkan {0} level. Ulangi kapan saja dari daftar level.",
            "You have completed all {0} levels. Replay any of them from the list.",
            "Du hast alle {0} Level geschafft. Über die Liste kannst du sie erneut spielen.",
            "Tu as réussi les {0} niveaux. Rejoue-les depuis la liste.",
            "Superaste los {0} niveles. Repítelos desde la lista.",
            "Você concluiu os {0} níveis. Jogue de novo pela lista.");

    /// <summary>
    /// The help text names no amounts, so ExtraWordsAmount and ExtraWordsReward, 30 letters for 10
    /// coins by default, can change without touching the translations.
    /// </summary>
    public static readonly Phrase
        ExtraWords = new("Kata Ekstra", "Extra Words", "Extrawörter", "Mots bonus", "Palabras extra", "Palavras extras"),
        ExtraWordsHelp = new(
            "Kata di luar tema juga dihitung. Kumpulkan hurufnya, raih koinnya!",
            "Words outside the theme count too. Collect their letters to earn coins.",
            "Auch andere Wörter zählen. Sammle ihre Buchstaben für Münzen.",
            "Les mots hors thème comptent aussi. Leurs lettres rapportent des pièces.",
            "Otras palabras también cuentan. Reúne sus letras para ganar monedas.",
            "Outras palavras também contam. Junte as letras para ganhar moedas."),
        NoExtraWords = new(
            "Belum ada di level ini", "None in this level yet", "In diesem Level noch keine", "Aucun dans ce niveau",
            "Aún ninguna en este nivel", "Nenhuma neste nível ainda"),
        Reward = new("Hadiah", "Reward", "Belohnung", "Récompense", "Premio", "Prêmio"),
        PlayOn = new("Lanjut Main", "Play On", "Weiterspielen", "Continuer", "Seguir", "Continuar");

    /// <summary>
    /// Tomorrow means the next UTC day: DailyGiftManager stamps midnight, so a stamp set at 23:00
    /// UTC has run out one hour later. HowToEarn names packs, extra words and videos, so it must
    /// change in six languages if one of these stops paying coins.
    /// </summary>
    public static readonly Phrase
        DailyGift = new("Hadiah Harian", "Daily Gift", "Tagesgeschenk", "Cadeau du jour", "Regalo diario", "Presente diário"),
        ComeBackTomorrow = new(
            "Besok ada hadiah lagi untukmu.", "Come back tomorrow for another.", "Morgen wartet das nächste.",
            "Reviens demain pour le suivant.", "Vuelve mañana por otro.", "Volte amanhã para ganhar outro."),
        Claim = new("Ambil", "Claim", "Abholen", "Récupérer", "Recoger", "Resgatar"),
        ThankYou = new("Terima Kasih!", "Thank You!", "Danke!", "Merci !", "¡Gracias!", "Obrigado!"),
        NotEnoughCoins = new(
            "Koin Tidak Cukup", "Not Enough Coins", "Zu wenig Münzen",
            "Pas assez de pièces", "Faltan monedas", "Faltam moedas"),
        HowToEarn = new(
            "Selesaikan paket, temukan kata ekstra, atau tonton video untuk menambah koin.",
            "Finish a pack, find extra words or watch a video to earn more.",
            "Schließe ein Paket ab, finde Extrawörter oder sieh dir ein Video an.",
            "Termine un pack, trouve des mots bonus ou regarde une vidéo.",
            "Termina un paquete, halla palabras extra o mira un vídeo.",
            "Conclua um pacote, ache palavras extras ou veja um vídeo."),
        Understood = new("Mengerti", "Got It", "Verstanden", "Compris", "Entendido", "Entendi");

    /// <summary>
    /// Apply labels the button that confirms a language in DilSecimi, and WordsStayIndonesian is
    /// the paragraph above the choices there, because the picker changes these texts but not the
    /// words of the levels.
    /// </summary>
    public static readonly Phrase
        Settings = new("Pengaturan", "Settings", "Einstellungen", "Réglages", "Ajustes", "Ajustes"),
        Sound = new("Suara", "Sound", "Ton", "Son", "Sonido", "Som"),
        Music = new("Musik", "Music", "Musik", "Musique", "Música", "Música"),
        Done = new("Selesai", "Done", "Fertig", "Terminé", "Listo", "Pronto"),
        Apply = new("Terapkan", "Apply", "Übernehmen", "Appliquer", "Aplicar", "Aplicar"),
        WordsStayIndonesian = new(
            "Soalnya tetap berbahasa Indonesia.", "The words to find stay Indonesian.",
            "Die gesuchten Wörter bleiben indonesisch.", "Les mots à trouver restent en indonésien.",
            "Las palabras siguen en indonesio.", "As palavras continuam em indonésio.");
}
