namespace Vardel.Engine;

/// <summary>A content file's top record that has rules beyond its shape, such as ids that must exist elsewhere.</summary>
public interface ICheckedContent
{
    void Check(ContentCheck check);
}

/// <summary>The assertions that a content file makes about itself.</summary>
public readonly record struct ContentCheck(string File)
{
    /// <exception cref="ContentException">The condition does not hold.</exception>
    public void That(bool condition, string field, string problem)
    {
        if (!condition)
        {
            throw new ContentException(File, field, problem);
        }
    }

    /// <summary>Requires that no id stands twice.</summary>
    public void Unique<T>(IEnumerable<T> ids, string field)
    {
        HashSet<T> seen = [];
        foreach (var id in ids)
        {
            That(seen.Add(id), field, $"\"{id}\" stands twice.");
        }
    }
}
