namespace Vardel;

/// <summary>The player's character in a scene.</summary>
public sealed class Hero(GameObject model) : Character(model);
