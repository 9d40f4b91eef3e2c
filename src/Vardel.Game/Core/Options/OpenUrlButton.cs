namespace Vardel;

/// <summary>Makes its button open a web address. Any other kind of address could start a program, and is refused.</summary>
public sealed class OpenUrlButton(Func<string> url) : Component
{
    protected override void OnCreated() => WhileAlive((GameObject as Button)?.Clicked, OnButtonClick);

    private void OnButtonClick()
    {
        if (Uri.TryCreate(url(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Services.Find<IUrlOpener>()?.Open(address);
        }
        else
        {
            Log.Warning($"OpenUrlButton: \"{url()}\" is not a web address.");
        }
    }
}
