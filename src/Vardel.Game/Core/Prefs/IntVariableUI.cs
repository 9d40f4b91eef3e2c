/*
 * Redraws the label on each change signal while enabled, and once on enabling, to catch up with
 * writes made while it was disabled.
 */
namespace Vardel;

/// <summary>Keeps a label showing an integer variable.</summary>
public sealed class IntVariableUI(IntVariable intVariable, Label countText, string textTemplate = "<sprite=0>{0}") : Component
{
    protected override void OnEnabled()
    {
        WhileEnabled(intVariable.OnValueChanged, UpdateUI);
        UpdateUI();
    }

    protected override void OnStart() => UpdateUI();

    private void UpdateUI() => countText.SetNumber(intVariable.Value, textTemplate);
}
