/*
 * Switches between contents by index, so names, contents and marks must share one order. The
 * dialog builds a button per name, lays a highlighted copy over it as its mark, and gives contents
 * and marks to a TabBehaviour. A click passes through the dialog to that component, which plays
 * the sound, records the index and shows the matching pair.
 */
namespace RagamKata.Games.Connect;

/// <summary>Shows one of several contents, and the mark of its tab.</summary>
public class TabBehaviour(IReadOnlyList<Node> tabContents, IReadOnlyList<Node> selectedTabs) : Component
{
    public int CurrentTab { get; private set; }

    public void TabChanged(int index)
    {
        Sound.instance.PlayButton();
        CurrentTab = index;
        tabContents.ShowOnly(index);
        selectedTabs.ShowOnly(index);
    }

    public void SetCurrentTab(int index) => TabChanged(index);

    /// <summary>
    /// Adopts the first content that is already active; when none is, the default tuple gives tab
    /// 0.
    /// </summary>
    protected override void OnStart() => CurrentTab = tabContents.Index().FirstOrDefault(tab => tab.Item.Active).Index;
}

/// <summary>A dialog with a row of tabs over one of its contents.</summary>
public sealed class TabDialog : Dialog
{
    private readonly TabBehaviour tabs;

    public TabDialog(string title, Drawing emblem, string[] tabNames, Node[] tabContents, float height) : base(title, emblem)
    {
        // The buttons are silent because TabChanged plays the sound itself. The handler reads the
        // tabs field only when clicked, after the constructor has set it.
        var buttons = tabNames.Select((name, i) =>
            new PushButton(name, () => TabChanged(i)) { Tone = Tone.Quiet, Silent = true });
        var row = DialogFrame.Buttons([.. buttons]);
        (row.Place, row.Layout) = (Place.Tall(100), new Row(Space.Small));

        var marks = row.Children.Select(Mark).ToList();
        tabContents.ShowOnly(0);
        marks.ShowOnly(0);
        tabs = Node.Attach(new TabBehaviour(tabContents, marks));
        Frame.With(row, new Node("tab") { Place = Place.Tall(height), Children = tabContents });
    }

    public void TabChanged(int index) => tabs.TabChanged(index);

    /// <summary>
    /// Does nothing for the tab already shown, so that no sound is played, whereas TabChanged
    /// always runs in full.
    /// </summary>
    public void SetCurrentTab(int index)
    {
        if (index != tabs.CurrentTab)
            TabChanged(index);
    }

    private static Node Mark(Node button)
    {
        var mark = new Box { Color = Palette.Gold, Radius = Corner.Medium, Lip = 10 };
        var name = button.Get<PushButton>()!.Label;
        mark.Add(new Label(name.Text, name.Style) { Place = Place.Inset(0, 0, 0, mark.Lip), Color = Palette.TileInk });
        button.Add(mark);
        return mark;
    }
}

internal static class NodeLists
{
    /// <summary>
    /// An index outside the list turns all the nodes off.
    /// </summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }
}
