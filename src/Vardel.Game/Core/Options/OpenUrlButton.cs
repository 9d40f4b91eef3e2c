namespace Vardel;

/// <summary>Makes its button open a web address. Any other kind of address could start a program, and is refused.</summary>
/// <remarks>When the system has nothing that opens it, the address is shown, so that the player can open it himself.</remarks>
public sealed class OpenUrlButton(Func<string> url) : Component
{
    protected override void OnCreated() => WhileAlive((GameObject as Button)?.Clicked, OnButtonClick);

    private static void ShowAddress(Uri address)
    {
        Log.Warning($"OpenUrlButton: nothing opened {address}, so it is shown");
        GameManager_Dialog.Tell(GetTerm("LinkNotOpened"), GetTerm("LinkNotOpenedText", address.AbsoluteUri));
    }

    private void OnButtonClick()
    {
        if (Uri.TryCreate(url(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            var engine = GameEngine.Current;
            if (Services.Find<IUrlOpener>() is { } opener)
            {
                opener.Open(address, () => engine.Post(() => ShowAddress(address)));
            }
            else
            {
                ShowAddress(address);
            }
        }
        else
        {
            Log.Warning($"OpenUrlButton: \"{url()}\" is not a web address.");
        }
    }
}
