namespace Vardel;

/// <summary>Writes a help text, by its term, into a label.</summary>
public sealed class HelpScript(Label writeHelp) : Component
{
    public void SetHelp(string helpName, string parameter = "") => writeHelp.Text = GetTerm(helpName, parameter);
}
