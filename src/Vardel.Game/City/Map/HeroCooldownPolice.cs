namespace Vardel;

/// <summary>The saved police pursuit of one district. Every crime restarts its countdown.</summary>
public sealed class HeroCooldownPolice(string id, float cooldownSeconds) : HeroCooldown(id, cooldownSeconds)
{
    public const string Key = "threat";
    public const string KeyMobilization = "mobilization";

    /// <summary>The hero's threat at his last crime.</summary>
    public float Threat { get; private set; }

    /// <summary>Whether that crime found the police mobilized.</summary>
    public bool Mobilization { get; private set; }

    public bool DistrictLocked => !Available && Mobilization;

    public void Apply(float threat, bool mobilization)
    {
        (Threat, Mobilization) = (threat, mobilization);
        Apply();
    }

    public override void Clear()
    {
        (Threat, Mobilization) = (0, false);
        base.Clear();
    }

    protected override SavedValues GetSaveData()
    {
        var data = base.GetSaveData();
        (data[Key], data[KeyMobilization]) = (Threat, Mobilization);
        return data;
    }

    protected override void LoadSaveData(SavedValues data)
    {
        base.LoadSaveData(data);
        (Threat, Mobilization) = (data.Get(Key, Threat), data.Get(KeyMobilization, Mobilization));
    }
}
