/*
 * Freezes a character for the length of a buff and puts stars over his head. Create gives a Live
 * buff only if the target has a Character, and null otherwise. Apply does nothing to one who
 * cannot act, and a filled stars field tells Remove that Apply took hold.
 */
namespace Vardel;

/// <summary>Freezes a character where he stands.</summary>
public sealed record CharacterBuffShock : CharacterBuff
{
    public override ICharacterBuff? Create(GameObject target, float startTime, float duration) =>
        target.Find<Character>() is { } character ? new Live(this, character, startTime, duration) : null;

    /// <summary>The buff as one fighter has it.</summary>
    private sealed class Live(CharacterBuff kind, Character character, float startTime, float duration)
        : LiveBuff(kind, startTime, duration)
    {
        private const float HeadHeight = 2.2f;

        private GameObject? stars;

        public override void Apply()
        {
            if (character.CanAct)
            {
                character.Condition.ChangeState(CharacterCondition.Frozen);
                stars = new GameObject("Stars", character.GameObject).At(Vector3.UnitY * HeadHeight)
                    .With(new ParticleEmitter(Effects.Stars));
                // Death takes the stars away without waiting for Remove, which unhooks this same
                // handler.
                character.Health?.Died.Add(stars.Destroy);
            }
        }

        public override void Remove()
        {
            if (stars is not null)
            {
                character.Health?.Died.Remove(stars.Destroy);
                stars.Destroy();
            }

            // Another condition may have replaced the frozen one by now, and that one must stay.
            if (character.Condition.Is(CharacterCondition.Frozen))
            {
                character.Condition.ChangeState(CharacterCondition.Normal);
            }
        }
    }
}
