/*
 * Builds the touch controls once and groups them into schemes, which InputManagerEx shows and
 * hides by switching their items on and off. The walking group, the fist and the abilities are
 * single widgets shared between schemes, so a switch leaves in place whatever both schemes hold.
 * InitSchemes hides every item first, and the starting scheme comes in half a second later.
 */
using AbilityType = Vardel.InputManagerEx.AbilityType;
using SchemeType = Vardel.InputManagerEx.SchemeType;

namespace Vardel;

/// <summary>The on-screen stick and buttons: where they lie, and which of them each scheme shows.</summary>
public static class FightControls
{
    private const float AttackSize = 116;

    /// <summary>Lays the controls over a whole canvas and hands their schemes to the input manager.</summary>
    public static Widget Create(InputManagerEx input, SchemeType first = SchemeType.Explore)
    {
        var run = new TouchButton("Run", input.RunButton, new Sprite("icons/run")) { Latches = true }.Tip(GetTerm("TipRun"));
        var walking = Ui.Stack(new TouchStick(input).At(Anchor.BottomLeft, 32, 36), run.Size(60).At(Anchor.BottomLeft, 208, 36))
            .Fill();
        var fist = new TouchButton("Attack", input.ShootButton, new Sprite("abilities/attack")).Tip(GetTerm("TipAttack"))
            .Size(AttackSize).At(Anchor.BottomRight, 32, 36);
        // Lies exactly over the fist and drives the same input; no scheme lists both, so they take
        // turns in the one place.
        var weapon = new WeaponButton(input.ShootButton).Size(AttackSize).At(Anchor.BottomRight, 32, 36);
        var abilities = Ui.Stack(
            Ability(AbilityType.Dodge, 252, 36),
            Ability(AbilityType.Block, 164, 36),
            Ability(AbilityType.Skill1, 200, 132),
            Ability(AbilityType.Skill2, 120, 172),
            Ability(AbilityType.Skill3, 32, 184)).Fill();

        input.InitSchemes(
            first,
            new InputScheme(SchemeType.Explore, walking, fist),
            new InputScheme(SchemeType.Battle, walking, fist, abilities),
            new InputScheme(SchemeType.BattleWeapon, walking, weapon, abilities));
        // The talk button belongs to no scheme, so a switch of schemes leaves it alone.
        return Ui.Stack(walking, fist, weapon, abilities, input.TalkTouchButton.Size(88).At(Anchor.BottomRight, 164, 36))
            .Named("Controls").Fill();

        Widget? Ability(AbilityType type, float right, float bottom) =>
            input.GetAblilityButton(type)?.At(Anchor.BottomRight, right, bottom);
    }
}
