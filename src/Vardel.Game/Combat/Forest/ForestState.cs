namespace Vardel;

/// <summary>How the forest's fight stands. A win and a loss are final.</summary>
public enum ForestState
{
    NotStarted,
    Fighting,
    Won,
    Lost,
}
