namespace RagamKata.Games.Connect;

/// <summary>A scene, by its name or its build index.</summary>
public readonly record struct SceneKey(string? Name, int BuildIndex)
{
    public static implicit operator SceneKey(string name) => new(name, 0);

    public static implicit operator SceneKey(int buildIndex) => new(null, buildIndex);
}

/// <summary>Small services of both games. What they store goes through the front of the game being played.</summary>
public static partial class CUtils
{
    private static PreferenceFront Front => WheelGame.Current.Prefs.Front;

    public static void LoadScene(SceneKey scene, bool useScreenFader = false)
    {
        if (useScreenFader)
            ScreenFader.instance.GotoScene(scene);
        else if (scene.Name is { } name)
            Scenes.Load(name);
        else
            Scenes.Load(scene.BuildIndex);
    }

    public static void ReloadScene(bool useScreenFader = false) => LoadScene(Scenes.CurrentName, useScreenFader);

    public static int IncreaseNumofEnterScene(string sceneName)
    {
        var key = $"numof_enter_scene_{sceneName}";
        Front.SetInt(key, Front.GetInt(key) + 1);
        return Front.GetInt(key);
    }

    /// <summary>The player counts as having rated only when the store's page did open.</summary>
    public static void RateGame()
    {
        JobWorker.instance.onLink2Store?.Invoke();
        if (Links.OpenStorePage())
            Front.SetBool("rate_game", true);
    }

    public static bool IsGameRated() => Front.GetBool("rate_game");

    /// <summary>There is a store page to open, and the player has not rated yet.</summary>
    public static bool MayAskForRating() => Links.HasStorePage && !IsGameRated();

    public static bool HasFacebookPage => Links.IsSet(AppSettings.Current.SocialPageAddress);

    public static void LikeFacebookPage(string faceID)
    {
        if (Links.Open(AppSettings.Current.SocialPageAddress + Uri.EscapeDataString(faceID)))
            Front.SetBool($"like_page_{faceID}", true);
    }

    /// <summary>Empty entries are skipped. One that is no <typeparamref name="T"/> makes the whole list empty.</summary>
    public static List<T> BuildListFromString<T>(string text, char separator) where T : IParsable<T>
    {
        var entries = text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
        return entries.All(entry => T.TryParse(entry, null, out _)) ? [.. entries.Select(entry => T.Parse(entry, null))] : [];
    }

    public static string BuildStringFromCollection<T>(IEnumerable<T> items, char separator) => string.Join(separator, items);

    /// <summary>The middle of a way, moved to the traveller's left; by a negative distance, to the right.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta) =>
        EqualVector3(begin, end) ? begin : (begin + end) / 2 + Vector2.Normalize(end - begin).Rotate(-90) * delta;

    /// <summary>The three points of a flight that curves by <paramref name="delta"/>.</summary>
    public static Vector2[] Arc(Vector2 begin, Vector2 end, float delta) => [begin, GetMiddlePoint(begin, end, delta), end];

    public static bool EqualVector3(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) <= 0.001f;

    public static bool IsOutOfScreen(Vector2 worldPoint, float padding) =>
        Vector2.GreaterThanAny(Vector2.Abs(worldPoint), Scenes.Root.Extent / 2 + new Vector2(padding));

    /// <summary>Scrolls a child of <paramref name="content"/> as near the middle of the view as it can come.</summary>
    public static void ShowChildInScrollView(ScrollView scrollRect, int index, Node? content = null)
    {
        var children = (content ?? scrollRect.Content).Children;
        scrollRect.Offset = scrollRect.OffsetOf(children[Math.Clamp(index, 0, children.Count - 1)]);
    }
}
