namespace Vardel;

/// <summary>The object that carries the hero's identity, needs, statuses and inventories from scene to scene.</summary>
public static class PlayerData
{
    private static readonly RunLocal<GameObject> Object = new(() => GameObject.Compose(Build));

    /// <summary>One of the object's components. The first call of a run makes the object.</summary>
    public static T Get<T>() where T : Component => Object.Value.Get<T>();

    private static GameObject Build()
    {
        var data = new GameObject(nameof(PlayerData));
        data.KeepAcrossScenes();
        var buffs = new PlayerBuffs();
        return data.With(
            buffs,
            new PlayerInfo(HeroConfig.Find(), HeroStats.Level),
            new PlayerStats(buffs, HeroCooldowns.Find(), HeroSkills.Find().GetSkills<ISkillMood>().Single()),
            new PlayerInventory(data, buffs),
            new InventorySounds());
    }
}
