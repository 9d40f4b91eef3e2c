namespace Vardel;

/// <summary>A battle ability's button. It refuses key and pointer alike while it cools down, is empty or lacks energy.</summary>
public sealed class AbilityButton : TouchButton
{
    private const float DisabledAlpha = 0.35f;
    private const float EmptyAlpha = 0.75f;

    private readonly AbilityButtonCooldownView view = new();
    private readonly Symbol emptyMark = Ui.Symbol(SymbolKind.Minus, 24).Tint(Theme.Muted);
    private CharacterBattleAbilityCommon? ability;
    private bool canUseAbility;
    private Timer cooldownTimer;

    public AbilityButton(string name, InputButton input)
        : base(name, input)
    {
        input.IsUsable = () => IsReady;
        Face.With(view.Fill(), emptyMark.At(Anchor.Center));
        UpdateView();
    }

    public bool IsReady => !cooldownTimer.Running && ability is not null && canUseAbility;

    public void Setup(CharacterBattleAbilityCommon? config)
    {
        (ability, canUseAbility, Icon.Sprite) = (config, true, config?.Icon);
        this.Tip(config is null ? GetTerm("TipNoAbility") : $"<b>{config.Title}</b><br>{config.Descr}");
        UpdateView();
    }

    public bool IsCoolingDown => cooldownTimer.Running;

    public void Cooldown()
    {
        cooldownTimer = new Timer(ability?.Cooldown ?? 0);
        cooldownTimer.Run();
        UpdateView();
    }

    /// <summary>Shows the part of the ability's cooldown that is left, which may have begun in another slot.</summary>
    public void Cooldown(float secondsLeft)
    {
        var full = ability?.Cooldown ?? 0;
        cooldownTimer = new Timer(full);
        if (secondsLeft > 0 && full > 0)
        {
            cooldownTimer.Run();
            cooldownTimer.Tick(full - Math.Min(secondsLeft, full));
        }

        UpdateView();
    }

    /// <summary>Advances the cooldown. The owning action calls this each frame, saying whether there is energy for it.</summary>
    public void Tick(bool enoughEnergy)
    {
        canUseAbility = enoughEnergy;
        cooldownTimer.Tick();
        if (cooldownTimer.Ready)
        {
            cooldownTimer.Reset();
        }

        UpdateView();
    }

    private void UpdateView()
    {
        view.SetActive(cooldownTimer.Running);
        if (cooldownTimer.Running)
        {
            view.UpdateView(cooldownTimer);
        }

        Icon.SetActive(ability is not null && !cooldownTimer.Running);
        Icon.Alpha = IsReady ? 1 : DisabledAlpha;
        emptyMark.SetActive(ability is null);
        Alpha = ability is null ? EmptyAlpha : 1;
    }
}
