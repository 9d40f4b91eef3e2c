using QuennelGames;

namespace Vardel;

/// <summary>Gives a sound to clicks on a widget that is no button; buttons click by themselves.</summary>
public sealed class ClickSound(string clipName) : Component
{
    protected override void OnEnabled() => WhileEnabled((GameObject as Widget)?.Pointed, OnPointer);

    private void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Click && clipName.Length > 0)
        {
            SoundManager.Play(clipName);
        }
    }
}
