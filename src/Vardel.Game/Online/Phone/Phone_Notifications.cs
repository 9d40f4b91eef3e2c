using QuennelGames;

namespace Vardel;

/// <summary>The badge on one app's icon.</summary>
public sealed record NotificationObjects(string AppName, GameObject NotificationObject);

/// <summary>Lights an app's badge when something happens while the phone is away, and clears it when the app opens.</summary>
/// <remarks>A badge outlasts its scene, since what happened in a district is still new on the map; it is not saved.</remarks>
public sealed class Phone_Notifications(NotificationObjects[] appNotificationObjects) : Component
{
    private static readonly RunLocal<HashSet<string>> LitApps = new(() => []);

    /// <summary>Whether any app's badge is lit; every <see cref="PhoneButton"/> shows it.</summary>
    public bool IsPhoneBadgeLit { get; private set; }

    protected override void OnCreated()
    {
        foreach (var appName in LitApps.Value)
        {
            ShowBadge(appName, true);
        }
    }

    protected override void OnEnabled()
    {
        var master = Sibling<Phone_Master>();
        WhileEnabled(master.EventShowNotification, ShowNotification);
        WhileEnabled(master.EventShowApplication, HideNotification);
        WhileEnabled(master.EventHideNotification, HideNotification);
    }

    private void ShowNotification(string appName)
    {
        if (!Sibling<Phone_Applications>().IsPhoneVisible())
        {
            // Only the first badge chimes, or a lively chat would never let the phone be quiet.
            if (!IsPhoneBadgeLit)
            {
                SoundManager.Play(appName == PhoneApps.Messages ? Sounds.Message : Sounds.Notification);
            }

            ToggleNotification(appName, true);
        }
    }

    private void HideNotification(string appName) => ToggleNotification(appName, false);

    private void ToggleNotification(string appName, bool value)
    {
        if (ShowBadge(appName, value))
        {
            _ = value ? LitApps.Value.Add(appName) : LitApps.Value.Remove(appName);
        }
    }

    /// <returns>Whether the app has a badge.</returns>
    private bool ShowBadge(string appName, bool value)
    {
        var app = Array.Find(appNotificationObjects, entry => entry.AppName == appName);
        app?.NotificationObject.SetActive(value);
        IsPhoneBadgeLit = Array.Exists(appNotificationObjects, entry => entry.NotificationObject.ActiveSelf);
        return app is not null;
    }
}
