/*
 * Shows an activity's outcome and holds its completion until the player closes the window. Show
 * refills the one window and wires its closing controls to the caller's callback. In
 * ActivityManager_Activity that callback calls Hide, announces the completion and pays the
 * rewards, so hiding the window alone pays nothing.
 */
using QuennelGames;

namespace Vardel;

/// <summary>The window that says how an activity went and what it gave.</summary>
public sealed class ActivityResultRefs : AutoReferencer<ActivityResultRefs>
{
    private const float PopSeconds = 0.35f;
    private const float PopInterval = 0.12f;

    private readonly Window view;
    private readonly Picture icon;
    private readonly Label resultText;
    private readonly Widget rewards;
    private readonly Button buttonComplete;

    public ActivityResultRefs() =>
        view = new Window("ActivityResult", "", width: 560).Containing(
            Ui.Picture(null, 128).AlignSelf(Align.Center).As(out icon),
            Ui.Label().Centered().As(out resultText),
            Ui.Row().Justify(Align.Center).Gap(12).As(out rewards),
            Ui.Primary(GetTerm("ActivityComplete")).Named("Complete").Hotkey(Key.Enter).As(out buttonComplete));

    /// <summary>Opens the window. Every way of closing it runs the callback, which is to <see cref="Hide"/> it.</summary>
    public void Show(Activity activity, Action close)
    {
        (view.Title.Text, icon.Sprite, resultText.Text) = (activity.Name, activity.Icon, ActivityTexts.Result(activity));
        rewards.Visible(activity.ActivityRewards.Length > 0).Clear();
        foreach (var (index, reward) in activity.ActivityRewards.Index())
        {
            var chip = Ui.Well(Ui.Title(ActivityTexts.Brief(reward)).Tint(reward.Value < 0 ? Theme.Danger : Theme.Grass))
                .Padding(20, 8);
            rewards.With(chip);
            // Starts at nothing, so that the chip stays unseen through its delay.
            chip.Zoom = 0;
            // Chips pop in turn: the first starts after 0.12 s, the second after 0.24 s, each
            // taking 0.35 s.
            Tween.To(chip, 0, 1, PopSeconds, zoom => chip.Zoom = zoom).Eased(Ease.OutBack).Delayed((index + 1) * PopInterval)
                .Unscaled();
        }

        if (activity.Sound is { } sound)
        {
            SoundManager.Play(sound);
        }

        buttonComplete.OnClick(close);
        // Replaces the popup's plain hiding, so that Esc and the close button also complete the
        // activity.
        view.OnClose(close).Show();
    }

    public void Hide() => view.Hide();
}
