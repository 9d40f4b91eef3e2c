namespace Vardel;

/// <summary>Puts the phone in a scene, and apps on the phone.</summary>
public static class PhoneScreen
{
    public static void Install(GameObject game)
    {
        var master = new Phone_Master();
        var handset = new Handset(master);
        var button = Ui.Canvas("Phone button", handset.Order - 1, new PhoneButton().At(Anchor.BottomRight, 24, 24))
            .Visible(false);
        new GameObject("Phone", game).With(
            master,
            new Phone_Applications(handset),
            new Phone_Notifications([.. handset.Home.Icons.Select(icon => new NotificationObjects(icon.App.Name, icon.Badge))]),
            new Phone_SortingOrder(handset, button));
        NewsScreen.Install(game);
        ChatScreen.Install(game);
        MessagesScreen.Install(game);
        Phone_Shop.Install(game);
    }

    /// <summary>Gives one of the <see cref="PhoneApps"/> its page and shows its icon.</summary>
    /// <returns>The phone's object, for the app's components.</returns>
    public static GameObject AddApp(GameObject game, string appName, Widget page)
    {
        var applications = game.FindInChildren<Phone_Applications>()
            ?? throw new InvalidOperationException("Install the phone first.");
        applications.AddApplication(appName, page);
        return applications.GameObject;
    }
}
