/*
 * Builds the stats of a run from one content file and gives static access to them, by property or,
 * for content that names a stat, by id. Each property reads through Live, whose LiveStats loads
 * the saved values and then reconciles level and experience if the save of either was lost.
 * Callers should go through these properties instead of building stats themselves, because the
 * views listen to the Changed signal of these very objects.
 */
namespace Vardel;

/// <summary>The hero's stats. Everyone in a run shares these same ones.</summary>
public static class HeroStats
{
    private static readonly Asset<Configs> Asset = new("data/hero/stats.json");
    private static readonly RunLocal<LiveStats> Live = new(() => new LiveStats(Asset.Value));

    public static HeroStat Level => Live.Value.Level;

    public static HeroStat Strength => Live.Value.Strength;

    public static HeroStat Endurance => Live.Value.Endurance;

    public static HeroStat Agility => Live.Value.Agility;

    public static HeroStatExp Exp => Live.Value.Exp;

    public static HeroStatSkillPoints SkillPoints => Live.Value.SkillPoints;

    public static HeroStatEnergy Energy => Live.Value.Energy;

    public static HeroStatHealth Health => Live.Value.Health;

    public static HeroStatSatiety Satiety => Live.Value.Satiety;

    public static HeroStatMood Mood => Live.Value.Mood;

    /// <summary>
    /// Get searches this list in order, so a stat left out here can't be found by id, and of two
    /// with the same id the first wins.
    /// </summary>
    public static IEnumerable<HeroStat> All => [Level, Strength, Endurance, Agility, Exp, SkillPoints, Energy, Health, Satiety, Mood];

    /// <exception cref="KeyNotFoundException">There is no such stat.</exception>
    public static HeroStat Get(string id) =>
        All.FirstOrDefault(stat => stat.Id == id) ?? throw new KeyNotFoundException($"There is no stat \"{id}\".");

    /// <summary>The content file of all stats.</summary>
    private sealed record Configs(
        HeroStatConfig Level,
        HeroStatConfig Strength,
        HeroStatConfig Endurance,
        HeroStatConfig Agility,
        HeroStatExp.Config Exp,
        HeroStatSkillPoints.Config SkillPoints,
        HeroStatEnergy.Config Energy,
        HeroStatHealth.Config Health,
        HeroStatSatiety.Config Satiety,
        HeroStatMood.Config Mood) : ICheckedContent
    {
        /// <summary>
        /// LevelPoints.Lookup falls back to the first row when the level lies below them all, so an
        /// empty table would make it fail.
        /// </summary>
        public void Check(ContentCheck check) =>
            check.That(SkillPoints.Points.Length > 0, "skillPoints.points", "It needs a row.");
    }

    /// <summary>The stats of one run.</summary>
    private sealed class LiveStats
    {
        /// <summary>
        /// Level, Strength and Endurance must exist before Exp, Satiety and Health, which keep a
        /// reference to them and read their current value for thresholds and maximums.
        /// </summary>
        public LiveStats(Configs configs)
        {
            Level = new HeroStat(configs.Level).Loaded();
            Strength = new HeroStat(configs.Strength).Loaded();
            Endurance = new HeroStat(configs.Endurance).Loaded();
            Agility = new HeroStat(configs.Agility).Loaded();
            Exp = new HeroStatExp(configs.Exp, Level).Loaded();
            SkillPoints = new HeroStatSkillPoints(configs.SkillPoints).Loaded();
            Energy = new HeroStatEnergy(configs.Energy).Loaded();
            Health = new HeroStatHealth(configs.Health, Endurance).Loaded();
            Satiety = new HeroStatSatiety(configs.Satiety, Strength).Loaded();
            Mood = new HeroStatMood(configs.Mood).Loaded();

            // A level lost with its copy is taken from the experience, and the other way round, so that no level is paid twice.
            var lost = SaveFolder.Current.Lost;
            if (lost.Contains(Level.SaveGameIdentifier) && !lost.Contains(Exp.SaveGameIdentifier))
            {
                // With levels beginning at 0, 100 and 250 experience, a saved 260 gives level 2.
                // Set grants no skill points; those are paid in HeroStatExp.TryLevelup.
                Level.Set(Exp.ReachedLevel);
            }
            else if (lost.Contains(Exp.SaveGameIdentifier))
            {
                // This also covers the loss of both. With the same thresholds, level 1 gives 100
                // experience, so progress restarts at the beginning of the level and TryLevelup
                // can't pay for it again.
                Exp.Set(Exp.GetExp(Level.Value));
            }
        }

        public HeroStat Level { get; }

        public HeroStat Strength { get; }

        public HeroStat Endurance { get; }

        public HeroStat Agility { get; }

        public HeroStatExp Exp { get; }

        public HeroStatSkillPoints SkillPoints { get; }

        public HeroStatEnergy Energy { get; }

        public HeroStatHealth Health { get; }

        public HeroStatSatiety Satiety { get; }

        public HeroStatMood Mood { get; }
    }
}
