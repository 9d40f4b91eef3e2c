/*
 * Passes each call on to the Vardel class of the same name, written in full because the short name
 * would mean this class and recurse.
 */
namespace Marblecrest;

/// <summary>The child and edge conveniences of <see cref="Vardel.TransformExtensions"/>, under this namespace.</summary>
public static class TransformExtensions
{
    public static GameObject[] GetAllChildren(this GameObject parent) => Vardel.TransformExtensions.GetAllChildren(parent);

    /// <summary>
    /// Takes the first child until none is left, so it ends only if Destroy unlinks each at once.
    /// </summary>
    public static void DestroyChildrenImmediate(this GameObject parent) =>
        Vardel.TransformExtensions.DestroyChildrenImmediate(parent);

    public static void SetLeft(this Widget widget, float distance) => Vardel.TransformExtensions.SetLeft(widget, distance);

    public static void SetRight(this Widget widget, float distance) => Vardel.TransformExtensions.SetRight(widget, distance);

    public static void SetTop(this Widget widget, float distance) => Vardel.TransformExtensions.SetTop(widget, distance);

    public static void SetBottom(this Widget widget, float distance) => Vardel.TransformExtensions.SetBottom(widget, distance);
}
