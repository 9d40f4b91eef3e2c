namespace Vardel;

/// <summary>
/// An ability in the list: coloured by whether it is in a slot, learned or locked, and marked once its level is reached.
/// </summary>
public sealed class BattleAbilityInfoToggle : BattleAbilityInfoView
{
    private const float LockedAlpha = 0.45f;

    private static readonly ButtonStyle Active = Theme.Tile with { Face = Color.Lerp(Theme.Raised, Theme.Grass, 0.35f) };
    private static readonly ButtonStyle Locked = Theme.Tile with { Face = Theme.Ink };

    private readonly Widget notification = Ui.Badge("!", Theme.Gold).Tint(Theme.Ink).At(Anchor.TopRight, 6, 6);
    private readonly Picture padlock = Ui.Picture(new Sprite("icons/lock"), 24).At(Anchor.TopLeft, 6, 6);

    public BattleAbilityInfoToggle(string abilityId, Action selected)
        : base($"Ability {abilityId}", iconSize: 84, selected) => this.With(notification, padlock);

    public override void Setup(CharacterBattleAbilityInfo info)
    {
        base.Setup(info);
        Button.Style = info.Active ? Active : info.Learned ? Theme.Tile : Locked;
        Icon.Alpha = info.Learned || info.CanLearn ? 1 : LockedAlpha;
        padlock.SetActive(!info.Learned && !info.CanLearn);
        notification.SetActive(!info.Learned && info.LevelReady);
    }

    public void Select(bool selected) => Button.Selected = selected;
}
