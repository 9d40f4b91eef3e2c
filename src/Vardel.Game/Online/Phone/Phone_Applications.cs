/*
 * Switches the handset between its home list and the app pages in answer to Phone_Master's events.
 * AddApplication must register a page before its app can be shown; icons then raise the show
 * event, and ShowApplication swaps the views. activeApplicationView remembers the last page
 * opened, even after the list has covered it, so that the next switch knows what to hide.
 */
namespace Vardel;

/// <summary>Shows and hides the phone, and switches between its list of apps and the apps.</summary>
public sealed class Phone_Applications(Handset phoneView) : Component
{
    private readonly Dictionary<string, (PhoneApp App, View View)> applicationViews = [];
    private View? activeApplicationView;

    private Phone_Master Master => Sibling<Phone_Master>();

    public bool IsPhoneVisible() => phoneView.IsShown;

    /// <summary>
    /// The name must belong to one of the home icons, or First throws, and adding the same name
    /// twice throws in the dictionary.
    /// </summary>
    public void AddApplication(string appName, Widget page)
    {
        var icon = phoneView.Home.Icons.First(icon => icon.App.Name == appName).Visible(true);
        // The ticket office bypasses the show event, because opening it must also refresh the
        // daily view and put out its badge.
        icon.Button.OnClick(
            appName == PhoneApps.TicketOffice ? ShowDailyTasksView : () => Master.CallEventShowApplication(appName));
        applicationViews.Add(appName, (icon.App, phoneView.AddPage(appName, page)));
    }

    public void ShowDailyTasksView()
    {
        ShowApplication(PhoneApps.TicketOffice);
        DailyTasksManager_Master.Instance?.CallEventShowDailyView();
        // This call also sets Master.ActiveApplication, which ShowApplication leaves alone; the
        // back button depends on it.
        Master.CallEventHideNotification(PhoneApps.TicketOffice);
    }

    protected override void OnCreated()
    {
        phoneView.BackButton.OnClick(OnBackButtonClick);
        // Escape acts as Back while an app is open and puts the phone away from the list, where
        // the back button is disabled.
        phoneView.OnEscape = () => (phoneView.BackButton.Interactable ? OnBackButtonClick : (Action)Master.CallEventHidePhone)();
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Master.EventShowPhone, ShowPhone);
        WhileEnabled(Master.EventHidePhone, phoneView.Hide);
        WhileEnabled(Master.EventShowApplication, ShowApplication);
        WhileEnabled(Master.EventShowApplicationsList, ShowApplicationList);
    }

    private void ShowPhone()
    {
        phoneView.Show();
        // The phone reopens on its list, whichever app was open before.
        ShowApplicationList(instant: true);
    }

    private void ShowApplicationList(bool instant)
    {
        ToggleBackButton(false);
        phoneView.Title.Text = "";
        phoneView.Home.UpdateDate();
        phoneView.Home.SetShown(true, instant);
        activeApplicationView?.SetShown(false, instant);
    }

    private void ShowApplication(string appName)
    {
        if (!applicationViews.TryGetValue(appName, out var application))
        {
            Log.Error($"Phone_Applications: application view {appName} not found");
            return;
        }

        // One app may open another, as a shortcut to the shop does.
        if (activeApplicationView != application.View)
        {
            activeApplicationView?.Hide();
        }

        activeApplicationView = application.View;
        phoneView.Title.Text = application.App.Title;
        phoneView.Home.Hide();
        activeApplicationView.Show();
        ToggleBackButton(true);
    }

    private void ToggleBackButton(bool value) => phoneView.BackButton.Enabled(value).Alpha(value ? 1 : 0);

    private void OnBackButtonClick()
    {
        // The shop has levels of its own, and asks for the list when it runs out of them.
        if (Master.ActiveApplication != PhoneApps.Shop)
        {
            ShowApplicationList(instant: false);
        }

        // Raised for every app, the shop included, so that a page can react to Back itself.
        Master.CallEventBackButtonClick();
    }
}
