namespace Vardel;

/// <summary>The hands with which an arena fighter strikes his special attacks.</summary>
public sealed class HeroHandsPVP(Template defaultWeapon) : ControllableHands(defaultWeapon);
