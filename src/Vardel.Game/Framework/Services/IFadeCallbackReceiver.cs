namespace KYV;

/// <summary>Hears when the screen begins to darken and when it is clear again.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
