namespace Vardel;

/// <summary>Moves the hero to another layer and changes whom he takes for foes, for as long as it lasts.</summary>
public sealed record CharacterBuffEncrypted : CharacterBuff
{
    public override ICharacterBuff? Create(GameObject target, float startTime, float duration) =>
        target.Find<HeroBrain>() is { } brain ? new Live(this, brain, duration) : null;

    /// <summary>The buff as the hero has it.</summary>
    private sealed class Live(CharacterBuff kind, HeroBrain brain, float duration) : LiveBuff(kind, Time.Now, duration)
    {
        private readonly (int Layer, LayerMask Targets) normal = (brain.GameObject.Layer, brain.TargetsMask);

        public override void Apply() => brain.ChangeLayers(Layers.HeroDisguised, Layers.HeroFoes.Without(Layers.Rival));

        public override void Remove() => brain.ChangeLayers(normal.Layer, normal.Targets);
    }
}
