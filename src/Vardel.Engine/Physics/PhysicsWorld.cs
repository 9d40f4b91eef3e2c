/*
 * Files solid colliders in a grid by the cells their volumes cover, and finds those that newly
 * overlap a trigger. Enabling a solid only queues it; the next Near call measures it and puts it
 * in the grid. Step measures movers and triggers again, compares each trigger with the solids near
 * it, queues the new entries and raises the signals last. Each collider itself carries its grid
 * range in Cells and, for a trigger, what it already contains in Inside.
 */
namespace Vardel.Engine;

/// <summary>The run's enabled colliders, indexed by place, and the pass that tells triggers who has entered them.</summary>
internal sealed class PhysicsWorld
{
    private static readonly RunLocal<PhysicsWorld> Instance = new(() => new PhysicsWorld());

    private readonly SpatialGrid<Collider> solids = new();
    private readonly List<Collider> unplaced = [];
    private readonly List<Collider> movers = [];
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> near = [];
    private readonly Queue<(Collider Trigger, Collider Other)> entries = new();

    public static PhysicsWorld Current => Instance.Value;

    public void Add(Collider collider)
    {
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
            return;
        }

        // Measured later: an object is often moved into place just after it is made.
        unplaced.Add(collider);
        if (collider.Moves)
        {
            movers.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.IsTrigger)
        {
            triggers.Remove(collider);
            // Forgotten, so that enabling the trigger again reports what is still within it as new
            // entries.
            collider.Inside.Clear();
            return;
        }

        if (collider.Moves)
        {
            movers.Remove(collider);
        }

        Unplace(collider);
    }

    public void Place(Collider collider)
    {
        var volume = collider.Volume = collider.Measure();
        var cells = SpatialGrid<Collider>.CellsOf(volume.Min, volume.Max);
        // Null Cells differ from any range, so the first placement files the collider; a move
        // within the same cells leaves the grid alone.
        if (!collider.IsTrigger && cells != collider.Cells)
        {
            // Must come before Cells is overwritten, since the old range says where to remove it
            // from.
            Unplace(collider);
            solids.Add(collider, cells);
            collider.Cells = cells;
        }
    }

    /// <summary>The solid colliders that may reach into a rectangle. The list is reused by the next call.</summary>
    public List<Collider> Near(Vector2 min, Vector2 max)
    {
        PlaceAll(unplaced);
        unplaced.Clear();
        solids.Query(SpatialGrid<Collider>.CellsOf(min, max), near);
        return near;
    }

    public void Step()
    {
        PlaceAll(movers);
        PlaceAll(triggers);
        foreach (var trigger in triggers)
        {
            Sense(trigger);
        }

        // Reported only now, since a handler may add and remove colliders or ask for others.
        while (entries.TryDequeue(out var entry))
        {
            Report(entry.Trigger, entry.Other);
        }
    }

    private static void Report(Collider trigger, Collider other)
    {
        // Caught for each entry, so that one failing handler does not keep the remaining entries
        // from being reported.
        try
        {
            // A handler for an earlier entry may have stopped either one.
            if (trigger.IsRunning && other.IsRunning)
            {
                trigger.Entered.Raise(other);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void PlaceAll(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            // A collider disabled before its first query is still in the unplaced list and is
            // skipped here.
            if (collider.IsRunning)
            {
                Place(collider);
            }
        }
    }

    private void Unplace(Collider collider)
    {
        if (collider.Cells is { } cells)
        {
            solids.Remove(collider, cells);
            collider.Cells = null;
        }
    }

    private void Sense(Collider trigger)
    {
        var (volume, inside) = (trigger.Volume, trigger.Inside);
        // Backwards, since RemoveAt shifts only items already checked.
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            if (!inside[i].IsRunning || !volume.Overlaps(inside[i].Volume))
            {
                inside.RemoveAt(i);
            }
        }

        foreach (var other in Near(volume.Min, volume.Max))
        {
            // What stays in the list is not queued again, so a shape must be dropped from it
            // before it can enter anew.
            if ((other.Moves || trigger.SensesScenery) && volume.Overlaps(other.Volume) && !inside.Contains(other))
            {
                inside.Add(other);
                entries.Enqueue((trigger, other));
            }
        }
    }
}
