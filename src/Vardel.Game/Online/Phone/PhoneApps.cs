namespace Vardel;

/// <summary>The names by which the phone's apps are opened and their badges lit.</summary>
public static class PhoneApps
{
    public const string Chat = "Chat";
    public const string Messages = "Messages";
    public const string News = "News";
    public const string Quests = "Quests";
    public const string Shop = "Shop";

    /// <summary>The daily tasks.</summary>
    public const string TicketOffice = "TicketOffice";
}
