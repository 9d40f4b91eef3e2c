/*
 * Gives callers constants for the strings that SoundManager.Play passes to AudioLibrary.GetSound.
 * The lookup goes by the string, so a constant can be renamed freely, while a changed value has to
 * match the name of the sound in the content. The compiler checks the constant's name but not that
 * such a sound exists.
 */
namespace Vardel;

/// <summary>The names of the sound effects in content/sounds.</summary>
public static class Sounds
{
    public const string Click = "click";
    public const string Open = "open";
    public const string Close = "close";
    public const string Error = "error";
    public const string Coins = "coins";
    public const string Purchase = "purchase";
    public const string Notification = "notification";
    public const string Message = "message";
    /// <summary>
    /// Names of several words are joined by underscores in the value, so LevelUp stands for
    /// "level_up".
    /// </summary>
    public const string LevelUp = "level_up";
    public const string QuestDone = "quest_done";
    public const string Eat = "eat";
    public const string Drink = "drink";
    public const string Equip = "equip";
    public const string PickUp = "pick_up";

    /// <summary>
    /// Numbered variants are separate sounds, and the first has no number. Nothing here chooses
    /// among them: Play("swish") looks up that one name, and a caller that wants variety picks for
    /// itself, as SoundMaker.PlayRandom does from its list.
    /// </summary>
    public const string Swish = "swish";
    public const string Swish2 = "swish_2";
    public const string SwishHeavy = "swish_heavy";
    public const string Punch = "punch";
    public const string Punch2 = "punch_2";
    public const string Punch3 = "punch_3";
    public const string BlowHeavy = "blow_heavy";
    public const string BlowWood = "blow_wood";
    public const string BlowMetal = "blow_metal";
    public const string Block = "block";
    public const string Dodge = "dodge";
    public const string Throw = "throw";
    public const string Glass = "glass";
    public const string Fall = "fall";
    public const string Hurt = "hurt";
    public const string Hurt2 = "hurt_2";
    public const string Skill = "skill";
    public const string BattleCry = "battle_cry";
    public const string Stun = "stun";
    public const string WeaponBreak = "weapon_break";
    public const string Cuffs = "cuffs";
    public const string Siren = "siren";
    public const string Victory = "victory";
    public const string Defeat = "defeat";

    public const string Whistle = "whistle";
    public const string WhistleFinal = "whistle_final";
    public const string Drum = "drum";
    public const string Drums = "drums";
    public const string Clap = "clap";
    public const string Claps = "claps";
    public const string Crowd = "crowd";
    public const string Roar = "roar";
    public const string Groan = "groan";
    public const string Chant = "chant";
    public const string Horn = "horn";
    public const string Flare = "flare";
    public const string MinigameHit = "minigame_hit";
    public const string MinigameMiss = "minigame_miss";
}
