/*
 * Ties a tool button to one kind of hint by its id. A click only asks the game manager to use the
 * hint; the chips change when the manager raises OnHintAmountUpdated, which OnStart subscribes to
 * before its first Refresh.
 */
namespace RagamKata.Games.Stack;

/// <summary>Shows how many hints of its kind are held or, with none, what one costs.</summary>
public sealed class HintButton : ToolButton
{
    private const float ChipHeight = 48;

    private readonly GameManager manager;
    private readonly string hintId;
    private readonly Chip amount;
    private readonly Chip cost;

    public HintButton(GameManager manager, string hintId, Drawing icon, Phrase caption) : base(hintId, icon, caption, Tone.Accent)
    {
        (this.manager, this.hintId) = (manager, hintId);
        amount = Pin(new Chip("", Tone.Gold, height: ChipHeight));
        cost = Pin(Chip.Price(0, ChipHeight));
    }

    public override void OnClick() => manager.UseHint(hintId);

    protected override void OnStart()
    {
        if (manager.GetHintInfo(hintId) is not { } hintInfo)
        {
            Log.Error($"[HintButton] There is no hint info with id: {hintId}");
            return;
        }

        cost.Text = hintInfo.Cost.ToString();
        manager.OnHintAmountUpdated += _ => Refresh();
        Refresh();
    }

    private void Refresh()
    {
        // A kind without an entry counts as 0, which swaps the amount for the price. Pin puts both
        // chips on one spot, so they must not show together.
        var held = manager.HintAmounts.GetValueOrDefault(hintId);
        (amount.Text, amount.Active, cost.Active) = (held.ToString(), held > 0, held == 0);
    }
}
