namespace Vardel;

/// <summary>A buff that only shows its icon.</summary>
public sealed record CharacterBuffEmpty : CharacterBuff;
