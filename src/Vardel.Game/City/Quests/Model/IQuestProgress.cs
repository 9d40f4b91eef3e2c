namespace Vardel;

/// <summary>A sub-task that can say how far it has come.</summary>
public interface IQuestProgress
{
    string GetProgressText();
}
