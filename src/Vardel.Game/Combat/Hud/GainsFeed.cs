/*
 * Turns money changes and item pickups into chips in a column, where each chip fades and destroys
 * itself. Money is compared with the balance last seen, while items come with their own quantity.
 */
namespace Vardel;

/// <summary>Names for a moment each purse and each thing that the hero gains, which in a fight would pass unnoticed.</summary>
public sealed class GainsFeed(Widget list) : Component
{
    private const float ShownSeconds = 2.5f;
    private const float FadeSeconds = 0.4f;

    private int balance;

    public static Widget Create()
    {
        var list = Ui.Column().Gap(4).AlignItems(Align.Start).Named("Gains");
        return list.With(new GainsFeed(list));
    }

    protected override void OnEnabled()
    {
        // Read again at each enabling, so that money gained while the feed was off is not
        // announced as one late gain.
        balance = Wallet.Money.Value;
        WhileEnabled(Wallet.Money.OnValueChanged, OnMoneyChanged);
        WhileEnabled(EventBus.Of<InventoryEvent>(), OnInventoryEvent);
    }

    private void OnMoneyChanged()
    {
        var gain = Wallet.Money.Value - balance;
        // Moved on after spending too: from 100 down to 50 shows nothing, and a later rise to 70
        // shows +20.
        balance = Wallet.Money.Value;
        if (gain > 0)
        {
            Show(new Sprite("stats/money"), $"+{gain}");
        }
    }

    private void OnInventoryEvent(InventoryEvent report)
    {
        if (report is { EventType: InventoryEvent.Type.Pick, Item: { } item })
        {
            Show(item.Icon, report.Quantity > 1 ? $"{item.Title} ×{report.Quantity}" : item.Title);
        }
    }

    private void Show(Sprite icon, string text)
    {
        var chip = Ui.Chip(icon, Ui.Label(text).FontSize(18).Tint(Theme.Gold));
        list.With(chip);
        // Unscaled, because FightPause sets the time scale to 0; a chip still goes after 2.5 + 0.4
        // seconds.
        Tween.To(chip, 1, 0, FadeSeconds, alpha => chip.Alpha = alpha).Delayed(ShownSeconds).Unscaled().Then(chip.Destroy);
    }
}
