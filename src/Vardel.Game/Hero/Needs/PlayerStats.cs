namespace Vardel;

/// <summary>The rules of the hero's needs: what food, drink and medicine do, and the states they leave him in.</summary>
public sealed class PlayerStats(PlayerBuffs buffs, HeroCooldowns cooldowns, ISkillMood tinkerSkill) : Component
{
    private const float RestingMood = 0.5f;

    private readonly HeroStatHealth health = HeroStats.Health;
    private readonly HeroStatSatiety satiety = HeroStats.Satiety;
    private readonly HeroStatMood mood = HeroStats.Mood;

    public bool Alive => health.Rate > 0;

    public bool FullHealth => health.Rate >= 1;

    public bool OverEat => satiety.Rate > 1;

    public bool Hungry => satiety.Rate == 0;

    public bool Drunk => !cooldowns.Alcohol.Available;

    public bool CanUseEnergy => cooldowns.Energy.Available;

    public bool CanUseMedicine => cooldowns.Medicine.Available;

    public bool CanUseAntiEat => cooldowns.AntiEat.Available;

    public bool CanUseAntiAlcohol => cooldowns.AntiAlcohol.Available;

    /// <summary>The term that refuses a cure which would take the last of his health, or none when he can bear it.</summary>
    /// <remarks>
    /// Out of a fight nothing would catch him as he fell, and the next district would revive him whole, scarf and all.
    /// </remarks>
    public string? RefuseKnockout(float healthDecreaseRate) =>
        health.Value > Maths.RoundToInt(health.Max * healthDecreaseRate) ? null : "PillKnockout";

    public static PlayerStats Find() => PlayerData.Get<PlayerStats>();

    public void SetHealth(float rate) => health.SetRate(rate);

    public void SetSatiety(float rate) => satiety.SetRate(rate);

    public void SetMood(float rate) => mood.SetRate(rate);

    public void UseMedicine(float healthRestoreRate, float satietyDecreaseRate)
    {
        health.ChangeRate(healthRestoreRate);
        satiety.ChangeRate(-satietyDecreaseRate);
        cooldowns.Medicine.Apply();
    }

    public void UseFood(float satietyRestoreRate) => satiety.ChangeRate(satietyRestoreRate);

    public void UseAntiEat(float healthDecreaseRate)
    {
        satiety.SetRate(1);
        health.ChangeRate(-healthDecreaseRate);
        cooldowns.AntiEat.Apply();
    }

    public void UseAlcohol(int moodValue) => mood.Change(tinkerSkill.GetMood(moodValue));

    public void UseAntiAlcohol(float healthDecreaseRate)
    {
        health.ChangeRate(-healthDecreaseRate);
        cooldowns.Alcohol.Clear();
        cooldowns.AntiAlcohol.Apply();
        buffs.UseAntiAlcohol();
    }

    public void UseEnergy(float duration)
    {
        cooldowns.Energy.Apply();
        buffs.UseEnergy(duration);
    }

    public void TickSatiety() => satiety.Change(-satiety.Rules.DecreaseAmount);

    public void TickHunger() => health.ChangeRate(-satiety.Rules.HealthDamageRate);

    public void TickMood()
    {
        if (mood.Rate != RestingMood)
        {
            mood.Change(mood.Rate < RestingMood ? mood.Rules.ChangeAmount : -mood.Rules.ChangeAmount);
        }
    }

    public void CheckSatiety()
    {
        buffs.Overeat(OverEat);
        buffs.Hungry(Hungry);
    }

    public void CheckMood()
    {
        if (Drunk)
        {
            buffs.Overdrink(cooldowns.Alcohol);
        }
    }

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEventStat>(), OnStatChanged);

    // Status records are not saved: they are rebuilt from what is.
    protected override void OnStart()
    {
        CheckSatiety();
        CheckMood();
    }

    private void OnStatChanged(HeroEventStat change)
    {
        if (change.EventType == HeroEventStat.Type.SatietyChanged)
        {
            CheckSatiety();
        }
        else if (change.EventType == HeroEventStat.Type.MoodChanged)
        {
            if (mood.Rate >= 1)
            {
                cooldowns.Alcohol.Apply();
            }

            CheckMood();
        }
    }
}
