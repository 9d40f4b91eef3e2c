/*
 * Builds the tile shared by the list's toggles and the slots, and fills it from an ability's
 * record. Subclasses restyle it through Button and Icon.
 */
namespace Vardel;

/// <summary>A button of the battle-skills screen that shows an ability's picture over its name.</summary>
public abstract class BattleAbilityInfoView : Widget
{
    private readonly Picture icon;
    private readonly Label title = Ui.Caption().Tint(Theme.Text).Bold().Centered().Lines(1);

    protected BattleAbilityInfoView(string name, float iconSize, Action clicked)
        : base("Ability")
    {
        icon = Ui.Picture(null, iconSize).AlignSelf(Align.Center);
        Button = Ui.Tile(icon, title).Named(name).Padding(8).OnClick(clicked);
        this.With(Button);
    }

    protected Button Button { get; }

    protected Picture Icon => icon;

    /// <summary>
    /// A missing picture is what marks a record as empty, so an ability without one would lose its
    /// title here.
    /// </summary>
    public virtual void Setup(CharacterBattleAbilityInfo info) =>
        (icon.Sprite, title.Text) = (info.Icon, info.Icon is null ? GetTerm("AbilitySlotEmpty") : info.Title);
}
