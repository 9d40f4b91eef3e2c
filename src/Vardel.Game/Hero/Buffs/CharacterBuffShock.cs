/*
 * Switches the character's condition from Normal to Frozen on Apply and back on Remove; a target
 * without a Character gets no buff.
 */
namespace Vardel;

/// <summary>Freezes a character where he stands.</summary>
public sealed record CharacterBuffShock : CharacterBuff
{
    public override ICharacterBuff? Create(GameObject target, float startTime, float duration) =>
        target.Find<Character>() is { } character ? new Live(this, character, startTime, duration) : null;

    private sealed class Live(CharacterBuff kind, Character character, float startTime, float duration)
        : LiveBuff(kind, startTime, duration)
    {
        public override void Apply() => Change(CharacterCondition.Normal, CharacterCondition.Frozen);

        public override void Remove() => Change(CharacterCondition.Frozen, CharacterCondition.Normal);

        private void Change(CharacterCondition from, CharacterCondition to)
        {
            // A character in some third condition is left as he is, so the end of a shock does not
            // override a state set meanwhile.
            if (character.Condition.Is(from))
            {
                character.Condition.ChangeState(to);
            }
        }
    }
}
