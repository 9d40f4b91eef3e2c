namespace Vardel;

/// <summary>
/// Admits a record or an enum, and lists and arrays of it, to save files. The tag is stored, so it never changes.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SaveTypeAttribute(string tag) : Attribute
{
    public string Tag => tag;
}
