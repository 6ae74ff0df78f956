/*
 * Builds a clickable card that reports its index in the category list, and animates it when the
 * main screen appears. The visible box is a child of the button's node, so it can move and scale
 * while the node keeps its place in the grid.
 */
namespace RagamKata.Games.Search;

/// <summary>A category's card: its picture over its name.</summary>
public sealed class CategoryListItem : Button
{
    /// <summary>
    /// Also the cell size of the main screen's grid, so changing it changes that layout.
    /// </summary>
    public static readonly Vector2 Size = new(320, 276);

    private const float AnimStartY = 150;
    private const float AnimStartScale = 0.8f;

    private readonly Box itemUI;

    public CategoryListItem(CategoryInfo category, int index, Action<int> onButtonClicked, AudioManager audio)
    {
        Node.Name = category.CategoryName;
        Node.Add(itemUI = new Box
        {
            Color = Palette.Surface,
            Radius = Corner.Large,
            Lip = 10,
            Children =
            [
                new Picture(category.CategoryIcon) { Place = Place.Top(180, 20) },
                new Label(category.CategoryName, Fonts.Strong with { Size = 36 })
                {
                    Place = Place.Bottom(60, 14, Space.Small),
                    Color = Palette.Ink,
                    Wraps = false,
                },
            ],
        });
        // The choice is reported first, and the click sound and music follow once that call has
        // returned.
        Clicked += () =>
        {
            onButtonClicked(index);
            audio.PlayBtnClick();
            audio.PlayBackgroundMusic();
        };
    }

    /// <summary>Rises into its place after some seconds.</summary>
    public void Show(float delay)
    {
        itemUI.FadeIn(delay);
        // The tweens wait as long as the fade does. The card then rises from 150 below its place
        // while growing from 0.8 to full size.
        itemUI.After(delay, () =>
        {
            Tween.PositionY(itemUI, Ease.Out, AnimStartY, 0, Entrance.Duration);
            Tween.ScaleX(itemUI, Ease.Out, AnimStartScale, 1, Entrance.Duration);
            Tween.ScaleY(itemUI, Ease.Out, AnimStartScale, 1, Entrance.Duration);
        });
    }
}
