namespace RagamKata.Games.Search;

/// <param name="RandomCharacters">What fills the cells between the words. A repeated letter is drawn more often.</param>
/// <param name="AnimationSpeed">Milliseconds that a slide between the screens takes.</param>
public sealed record SearchSceneValues(
    Choices Choices, string FilterWordsFile, string RandomCharacters, GridStyle Grid, float AnimationSpeed);

/// <summary>The game's one scene: the screen of choices, and beside it the screen of the board.</summary>
public static class SearchScene
{
    public static readonly SearchSceneValues Values = new(
        new Choices(
            Modes:
            [
                new("Santai", Icons.Search, SortType.Alphabetical),
                new("Berwaktu", Icons.Clock, SortType.Length, IsTimed: true),
                new("Berurutan", Icons.Target, SortType.Random, IsSequential: true),
            ],
            // A word as long as a small board is wide would force all the others to lie alongside it.
            Difficulties:
            [
                new("Mudah", 8, 8, MaxWords: 6, MaxWordLength: 6, TimedModeStartTime: 60, TimedModeFoundBouns: 5),
                new("Sedang", 10, 10, MaxWords: 10, MaxWordLength: 8, TimedModeStartTime: 120, TimedModeFoundBouns: 8),
                new("Sulit", 13, 13, MaxWords: 15, MaxWordLength: 13, TimedModeStartTime: 180, TimedModeFoundBouns: 10),
            ],
            // Saves and last-played records hold positions in this list, so a new category goes at its end.
            Categories:
            [
                new("Hewan", NatureIcons.Cat, "search/hewan"),
                new("Buah & Sayur", NatureIcons.Fruit, "search/buah-sayur"),
                new("Makanan", EverydayIcons.Noodles, "search/makanan"),
                new("Alam", NatureIcons.Mountains, "search/alam"),
                new("Laut", NatureIcons.Whale, "search/laut"),
                new("Tumbuhan", NatureIcons.Flower, "search/tumbuhan"),
                new("Rumah", EverydayIcons.House, "search/rumah"),
                new("Sekolah", EverydayIcons.Books, "search/sekolah"),
                new("Pakaian", EverydayIcons.Shirt, "search/pakaian"),
                new("Tubuh", NatureIcons.Heart, "search/tubuh"),
                new("Sifat", EverydayIcons.Faces, "search/sifat"),
                new("Profesi", EverydayIcons.Builder, "search/profesi"),
                new("Olahraga", WorldIcons.Badminton, "search/olahraga"),
                new("Musik", WorldIcons.Guitar, "search/musik"),
                new("Transportasi", WorldIcons.Bus, "search/transportasi"),
                new("Teknologi", WorldIcons.Robot, "search/teknologi"),
                new("Kota", WorldIcons.Skyline, "search/kota"),
                new("Negara", WorldIcons.Globe, "search/negara"),
            ]),
        FilterWordsFile: "filter_words",
        // Roughly as often as in Indonesian, or the words would stand out from a crowd of q, x and z.
        RandomCharacters: "aaaaaaaaabbccddeeeefgghhiiiijkkkllmmmnnnnooppprrrssstttuuuwy",
        new GridStyle(MaxCellSize: 140, LetterFontSize: 88, HighlightExtraSize: -24, new HighlightColors(0.8f, Palette.Festive)),
        AnimationSpeed: 400);

    public static readonly SceneDefinition Definition = new(SearchGame.Card.EntryScene, () => Build(Values));

    public static IEnumerable<Node> Build(SearchSceneValues values)
    {
        var badge = new CoinBadge { Place = Place.At(Anchor.TopRight, 236, 88).Move(-Space.Large, 52) };
        var coins = new CoinAnimManagerMenu(badge);
        var audio = new AudioManager();
        var screens = new UIScreenController(values.AnimationSpeed);
        var game = new WordSearchController(values, screens, audio, coins);
        var gameScreen = new UIGameScreen(game, screens, audio);
        screens.Add(new UIScreenMain(game, screens, audio), gameScreen);

        // The badge lies over the dialogs, so that the reward is seen to land in it.
        return
        [
            new SceneShell(SearchGame.Card, music: false), audio, game, screens, new TopBar(game, screens),
            gameScreen.Dialogs, badge, coins,
        ];
    }
}
