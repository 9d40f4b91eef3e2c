namespace Vardel;

/// <summary>What the hero's energy and experience need of a scene's GUI manager.</summary>
public interface IHeroHud
{
    /// <summary>The scene's HUD, for the player's own character only.</summary>
    static IHeroHud? Of(Character character) => character.IsPlayer ? GUIManager.Current as IHeroHud : null;

    void UpdateEnergy(float value, float time);

    void InitExpView(Action callback);

    void UpdateExp(int level, float expRate, int skillPoints);

    void ShowLevelupScreen(Action? callback);
}
