/*
 * Passes on the state that GameManager_CoreLoop holds, read anew at each access, so the hub has no
 * copy that could fall behind.
 */
namespace Vardel;

/// <summary>The hub's views of the running match cycle.</summary>
public sealed partial class GameManager_Master
{
    public CoreLoopSettings ActiveCoreLoopSettings => Sibling<GameManager_CoreLoop>().ActiveCoreLoopSettings;

    public CoreLoopPhaseEnum ActivePhase => ActiveCoreLoopSettings.ActivePhase;

    public string ActivePhaseName => ActiveCoreLoopSettings.ActivePhaseName;

    /// <summary>
    /// What this cycle needs; the points collected may exceed it.
    /// </summary>
    public int MaxPreparePoints => ActiveCoreLoopSettings.PreparePhase.PreparePoints;

    public bool PrepareCompleted => ActiveCoreLoopSettings.PrepareCompleted;

    public bool IsHomeCityGame => ActiveCoreLoopSettings.IsHomeCityGame;
}
