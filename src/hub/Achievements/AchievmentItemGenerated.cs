/*
 * Builds the achievements list once, in the constructor, with a row for each record under a
 * summary. Closing the sheet or pressing back destroys the node.
 */
namespace RagamKata.Hub;

/// <summary>The achievements panel.</summary>
public sealed class AchievmentItemGenerated : Component
{
    private const float RowPitch = 255;
    private const float SummaryHeight = 96;

    public AchievmentItemGenerated(IReadOnlyList<IGame> games, MenuManager menu)
    {
        var content = new Node("content");
        foreach (var (index, record) in Achievements.All().Index())
        {
            // The game is matched by its title against the record's Id; a record without a match
            // gets null and is never locked.
            var game = games.FirstOrDefault(candidate => candidate.Info.Title == record.Id)?.Info;
            // Must be set before the row is built, because the row's constructor reads it.
            record.isLocked = game is not null && GameLocks.IsLocked(game);
            content.Add(new AchievmentItemScript(record, game, menu) { Place = Place.Top(RowPitch - 20, 20 + RowPitch * index) });
        }

        // Three rows make 795: the last one starts at 530 and ends at 765, which leaves 30 below
        // it.
        content.Size = new Vector2(0, content.Children.Count * RowPitch + 30);
        Node.Add(new Sheet(
            "Pencapaian",
            Icons.Trophy,
            Node.Destroy,
            new LevelDisplay(games) { Place = Place.Top(SummaryHeight) },
            new ScrollView(content) { Place = Place.Inset(0, SummaryHeight + Space.Small, 0, 0) }));
        Node.Attach(new BackKey(Node.Destroy));
    }
}
