namespace Vardel;

/// <summary>The mark of a stay in hospital. It only shows its icon.</summary>
public sealed record CharacterBuffCured : CharacterBuff;
