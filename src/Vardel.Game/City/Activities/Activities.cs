namespace Vardel;

/// <summary>The ids of the activities, spelled as the library and the saves spell them.</summary>
public enum Activities
{
    None,
    stat_agility,
    map_move,
    stat_strength,
    stat_enduarance,
    stat_eat_borsh,
    stat_drink_at_pub,
    Hero_sleep,
    work_pub,
    work_shop,
    work_gym,
    work_cafe,
    work_auto,
    work_sklad,
    work_mall,
    sleep_free,
}
