namespace Vardel;

public sealed partial record EnemyConfig
{
    /// <summary>
    /// An archetype's values as curves over the level. A fixed level above 0 is read in place of the fighter's own.
    /// </summary>
    public sealed record Stats(
        Curve HealthCurve, Curve DamageCurve, Curve ArmorCurve, Curve DodgeCurve, Curve AccuracyCurve, Curve ExpCurve,
        int HealthLevel = 0, int DamageLevel = 0, int ArmorLevel = 0, int DodgeLevel = 0, int AccuracyLevel = 0, int ExpLevel = 0)
    {
        public int GetHealth(int level) => Maths.RoundToInt(Read(HealthCurve, HealthLevel, level));

        public float GetDamage(int level) => Read(DamageCurve, DamageLevel, level);

        public float GetArmor(int level) => Read(ArmorCurve, ArmorLevel, level);

        public float GetDodge(int level) => Read(DodgeCurve, DodgeLevel, level);

        public float GetAccuracy(int level) => Read(AccuracyCurve, AccuracyLevel, level);

        public int GetExp(int level) => Maths.RoundToInt(Read(ExpCurve, ExpLevel, level));

        private static float Read(Curve curve, int fixedLevel, int level) => curve.Evaluate(fixedLevel > 0 ? fixedLevel : level);
    }
}
