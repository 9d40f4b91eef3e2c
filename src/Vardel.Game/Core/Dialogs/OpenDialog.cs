namespace Vardel;

/// <summary>Counts the dialog that it is on for as long as that is on screen.</summary>
public sealed class OpenDialog : Component
{
    private static readonly RunLocal<int> Count = new();

    public static bool Any => Count.Value > 0;

    protected override void OnEnabled() => Count.Value++;

    protected override void OnDisabled() => Count.Value--;
}
