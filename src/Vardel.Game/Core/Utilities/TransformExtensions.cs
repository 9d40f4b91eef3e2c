namespace Vardel;

/// <summary>Conveniences over an object's children.</summary>
public static class TransformExtensions
{
    /// <summary>A copy of the list of children, which stays whole while they are moved or destroyed.</summary>
    public static GameObject[] GetAllChildren(this GameObject parent) => [.. parent.Children];
}
