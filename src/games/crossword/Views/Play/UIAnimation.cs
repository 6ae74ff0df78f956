namespace RagamKata.Games.Crossword;

/// <summary>The play scene's own motions. Both close in on their target faster and faster, for two seconds at most.</summary>
public static class UIAnimation
{
    private const float Time = 2;
    private const float CloseEnough = 0.01f;
    private const float FlyUp = 50;

    /// <summary>Slides a panel in from one screen below. Nothing can be pressed until it has arrived.</summary>
    public static void ShowScene(Manager manager, Node panel)
    {
        manager.DisableCanvas();
        panel.Active = true;
        panel.Run(Approach(1, Pose, manager.EnableCanvas));

        void Pose(float away) => (panel.Shift, panel.Alpha) = (new Vector2(0, away * panel.Height), 1 - away);
    }

    public static void HideScene(Node panel) => panel.Active = false;

    /// <summary>Flies a small "+ coins" label up from a point of the parent.</summary>
    public static void QuestionSolvedReward(Node parent, int coins, Vector2 from)
    {
        var label = Chip.Price(coins, 72);
        (label.Text, label.Position) = ($"+ {coins}", from);
        parent.Add(label);
        label.PopIn();
        label.Run(Approach(FlyUp, away => label.Y = from.Y - FlyUp + away, label.Destroy));
    }

    private static IEnumerable<Wait> Approach(float distance, Action<float> pose, Action arrived)
    {
        for (var t = 0f; distance >= CloseEnough && t < 1; distance *= 1 - t)
        {
            pose(distance);
            yield return Wait.Frame;
            t += Clock.Delta / Time;
        }

        pose(0);
        arrived();
    }
}
