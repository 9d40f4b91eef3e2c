/*
 * Asks the player to confirm an activity before its start callback runs. The constructor builds
 * one window; each Show refills it from the given activity and hands the start button its
 * callback. Cancel, Esc and the close button only hide the window, so nothing is started or paid.
 */
namespace Vardel;

/// <summary>The window that says what an activity costs and gives, before it is started.</summary>
public sealed class ActivityInfoRefs : AutoReferencer<ActivityInfoRefs>
{
    private readonly Window view;
    private readonly Picture icon;
    private readonly Label descriptionText;
    private readonly Label rewardsText;
    private readonly Label pointsText;
    private readonly Button buttonStart;

    public ActivityInfoRefs()
    {
        buttonStart = Ui.Primary(GetTerm("ActivityStart")).Named("Start").Hotkey(Key.Enter).Grow();
        view = new Window("ActivityInfo", "", width: 620);
        view.Containing(
            Ui.Row(
                Ui.Well(Ui.Picture(null, 104).As(out icon)),
                Ui.Column(Ui.Label().As(out descriptionText), Ui.Heading().Tint(Theme.Gold).As(out rewardsText)).Grow()).Gap(20),
            Ui.Well(Ui.Label().As(out pointsText)).Padding(16, 12),
            Ui.Row(
                Ui.Button(GetTerm("Cancel"), view.Hide).Named("Cancel").Hint("Esc").Grow(),
                buttonStart).Gap(12));
    }

    public void Show(Activity activity, Action start)
    {
        (view.Title.Text, icon.Sprite) = (activity.Name, activity.Icon);
        (descriptionText.Text, pointsText.Text) = (ActivityTexts.Description(activity), ActivityTexts.Terms(activity));
        rewardsText.Visible(activity.ActivityRewards.Length > 0).Text = ActivityTexts.Rewards(activity);
        buttonStart.OnClick(() =>
        {
            // Hiding at once drops the fade's progress to 0. A modal window still fading out would
            // block Enter from the result window that the start opens.
            view.SetShown(false, instantly: true);
            start();
        });
        view.Show();
    }
}
