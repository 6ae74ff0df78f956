namespace RagamKata.Games.Search;

/// <summary>Gives the <see cref="OptionButton"/> of its node a colour of the theme.</summary>
public sealed class ThemeColorButton(string id) : ThemeBehaviour(id)
{
    protected override void OnCreate()
    {
        if (Node.Get<OptionButton>() is null)
            Log.Error($"[{nameof(ThemeColorButton)}] {Node.Name} has no {nameof(OptionButton)}.");
    }

    protected override void SetTheme(ThemeItem item) => Node.Get<OptionButton>()?.setTheme(item.Color);
}
