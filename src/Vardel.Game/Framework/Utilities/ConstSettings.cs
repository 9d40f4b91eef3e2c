namespace KYV;

/// <summary>How the application names itself to the ad-order server.</summary>
public static class ConstSettings
{
    /// <summary>The package name, or on iOS the store id; empty when that is another bundle's.</summary>
    public static string GetApplicationAlias(Platform platform) =>
        platform != Platform.IOS ? Device.Current.ApplicationId
        : IdentifierIOS.Current.Bundle == Device.Current.ApplicationId ? IdentifierIOS.Current.Id
        : "";
}
