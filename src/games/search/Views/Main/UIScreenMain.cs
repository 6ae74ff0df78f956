/*
 * Builds a button for each mode, difficulty and category, and hands the index of a clicked one to
 * the game. The game holds the selection; the buttons are only marked from it, in Initialize and
 * after each click. OnShowing replays the entrance and refreshes the continue panel, while a
 * subscription to board changes keeps that panel right as long as this screen is current.
 */
namespace RagamKata.Games.Search;

/// <summary>Where the player chooses a mode, a difficulty and a category, or goes back to the running board.</summary>
public sealed class UIScreenMain : UIScreen
{
    public const string ScreenId = "main";

    private const float FirstDelay = 0.2f;
    /// <summary>
    /// Staggers the entrance: the third item, at index 2, starts after 0.2 + 2 * 0.05 = 0.3
    /// seconds.
    /// </summary>
    private const float DelayPerItem = 0.05f;

    private readonly WordSearchController game;
    private readonly UIScreenController screens;
    private readonly List<OptionButton> modeButtons;
    private readonly List<OptionButton> difficultyButtons;
    private readonly List<CategoryListItem> categoryListItems;
    private readonly ScrollView categoryList;
    private readonly Label continueHeader = Header("Lanjutkan permainan");
    private readonly ContinuePanel continueContent;

    public UIScreenMain(WordSearchController game, UIScreenController screens, AudioManager audio) : base(ScreenId)
    {
        (this.game, this.screens) = (game, screens);
        var (modes, difficulties, categories) = game.Choices;
        // The index is the position in Choices.Modes. OnModeClicked and MarkSelection both rely on
        // the buttons keeping that order.
        modeButtons = [.. modes.Select((mode, i) => new OptionButton(mode.ModeName, mode.Icon, i, OnModeClicked))];
        difficultyButtons =
        [
            .. difficulties.Select((difficulty, i) =>
                new OptionButton(difficulty.DifficultyName, Gauge(i, difficulties.Count), i, OnDifficultyClicked)),
        ];
        categoryListItems = [.. categories.Select((category, i) => new CategoryListItem(category, i, OnCategoryClicked, audio))];
        continueContent = new ContinuePanel(OnContinueButtonClicked);
        categoryList = new ScrollView(new Node("categories")
        {
            Layout = new Grid(3, CategoryListItem.Size, new Vector2(20)) { Hug = true, Padding = Space.Tiny },
            Children = [.. categoryListItems],
        });
        (categoryList.Node.Flex, categoryList.Node.Size) = (1, new Vector2(2 * Space.Medium, 0));

        Node.Add(new Node("choices")
        {
            Place = Place.Inset(Space.Large, Shared.TopBar.Bottom, Space.Large, Space.Small),
            Layout = new Column(Space.Tiny),
            Children =
            [
                continueHeader, continueContent,
                Header("Mode"), Options(modeButtons),
                Header("Tingkat"), Options(difficultyButtons),
                Header("Pilih kategori"), categoryList,
            ],
        });
    }

    public override void Initialize()
    {
        MarkSelection();

        // A board may become ready, or end, after the player has left it for this screen.
        game.OnBoardStateChanged += () =>
        {
            // Generating is skipped, so the panel waits for the outcome. Changes that come while
            // another screen is current are caught up by OnShowing.
            if (screens.CurrentScreenId == ScreenId && game.ActiveBoardState != BoardState.Generating)
                RefreshContinuePanel();
        };
    }

    public override void OnShowing(object? data)
    {
        // Any scrolling left over is stopped before the offset is reset, so it cannot carry the
        // list away from the top again.
        categoryList.StopMovement();
        categoryList.Offset = 0;
        foreach (var (index, item) in categoryListItems.Index())
            item.Show(FirstDelay + DelayPerItem * index);
        // Both lists are numbered from 0 before they are joined, so the two rows appear side by
        // side: the second mode and the second difficulty both start after 0.25 seconds.
        foreach (var (index, button) in modeButtons.Index().Concat(difficultyButtons.Index()))
            button.Node.FadeIn(FirstDelay + DelayPerItem * index);
        RefreshContinuePanel();
    }

    public void OnContinueButtonClicked() => screens.Show(UIGameScreen.ScreenId);

    private static Label Header(string text) =>
        new(text, Fonts.Strong with { Size = 34 }) { Place = Place.Tall(60), Color = Palette.Ink, Align = new Vector2(0, 0.7f) };

    private static Node Options(List<OptionButton> buttons) =>
        new("options") { Place = Place.Tall(112), Layout = new Row(20), Children = [.. buttons] };

    /// <summary>Rising bars, of which those above the level are only stubs.</summary>
    private static Drawing Gauge(int level, int levels)
    {
        // Bars are 6 wide and start 8 apart, with no gap after the last, so 3 levels need 22.
        var gauge = new Drawing(8 * levels - 2, 24);
        for (var bar = 0; bar < levels; bar++)
        {
            // Level 1 of 3 gives heights of about 7.7 and 14.3 and then a stub of 2.5. The float
            // literal keeps the division from dropping fractions.
            var height = bar <= level ? 20f * (bar + 1) / levels + 1 : 2.5f;
            gauge.Rect(8 * bar, 22 - height, 6, height, 1.6f);
        }

        return gauge;
    }

    private void RefreshContinuePanel()
    {
        // Header and panel appear and vanish together. Show may only follow for a running board,
        // since it reads that board and its category.
        continueHeader.Active = continueContent.Node.Active = game.HasRunningBoard;
        if (game.HasRunningBoard)
            continueContent.Show(game, FirstDelay);
    }

    private void OnModeClicked(int index)
    {
        // The game is told first, because MarkSelection reads the choice back from it.
        game.SetSelectedMode(index);
        MarkSelection();
    }

    private void OnDifficultyClicked(int index)
    {
        game.SetSelectedDifficulty(index);
        MarkSelection();
    }

    private void MarkSelection()
    {
        // Zip pairs by position, which works because the buttons were built from the same list.
        // Every button is set, so the former choice loses its mark.
        foreach (var (button, mode) in modeButtons.Zip(game.Choices.Modes))
            button.IsSelected = mode == game.SelectedMode;
        foreach (var (button, difficulty) in difficultyButtons.Zip(game.Choices.Difficulties))
            button.IsSelected = difficulty == game.SelectedDifficulty;
    }

    private void OnCategoryClicked(int index)
    {
        // The round starts before the switch, so the game screen refreshes from the new state and
        // not from that of the previous round.
        game.StartCategory(index);
        screens.Show(UIGameScreen.ScreenId);
    }
}
