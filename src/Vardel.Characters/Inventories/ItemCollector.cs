namespace Vardel.Characters;

/// <summary>Marks a character who picks things up from the ground and can drop them there.</summary>
public sealed class ItemCollector : Component;
