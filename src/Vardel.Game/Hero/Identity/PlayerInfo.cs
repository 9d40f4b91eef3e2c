namespace Vardel;

/// <summary>The hero's identity: his name, look and club. Every change is saved at once.</summary>
public sealed class PlayerInfo(HeroConfig config, HeroStat level) : Component
{
    public const string Key = "HeroSkins";

    /// <summary>The saved identity or, until there is one, that of the first skin.</summary>
    public HeroData Data { get; private set; } =
        HeroData.FromJson(Preferences.GetString(Key)) ?? config.GetSkin(HeroData.Male).CreateData(config.DefaultClub);

    /// <summary>The identity of the hero who has been created, read without making the hero's other data.</summary>
    public static HeroData? Saved => HeroData.FromJson(Preferences.GetString(Key));

    /// <summary>Whether a hero has been created. An unreadable identity counts as none.</summary>
    public bool HasData => Saved is not null;

    public string Name => Data.Name;

    public int Sex => Data.Sex;

    public string Hair => Data.HairId;

    public string Head => Data.FaceId;

    public string Beard => Data.BeardId;

    /// <summary>Whether an equipped scarf is shown.</summary>
    public bool Scarf => !Data.HideScarf;

    /// <summary>Counted from 0.</summary>
    public int Level => level.Value;

    public FigureTemplate Model => GetModel(Sex);

    public ClubConfig Club => ClubsConfig.Find().GetClub(Data.ClubId);

    /// <summary>The hero of the saved sex, for a scene to spawn.</summary>
    public Template Hero => HeroTemplate.For(Model);

    public string HomeCityId => Club.CityId;

    public int HairChangePrice => config.SkinConfig.HairChangePrice;

    public int SkinUnlockLevel => config.SkinConfig.UnlockLevel;

    public static PlayerInfo Find() => PlayerData.Get<PlayerInfo>();

    public HeroSkin GetSkin(int sex) => config.GetSkin(sex);

    public FigureTemplate GetModel(int sex) => GetSkin(sex).Model;

    /// <summary>True while the level is too low: the change of look has yet to be unlocked.</summary>
    public bool SkinChangeUnlocked(int heroLevel) => heroLevel < SkinUnlockLevel;

    /// <summary>Saves a new identity, hands out its starting clothes and makes a match cycle under way one of its club.</summary>
    /// <remarks>A hero is made anew over a saved cycle when his identity or his device's id was lost.</remarks>
    public void CreateHero(HeroData data)
    {
        SetData(data);
        CoreLoopSettings.LoadActive().FollowClub(Club);
        // A hero made anew keeps his wardrobe, and a second of what he owns would show and take a slot twice.
        var inventory = Sibling<PlayerInventory>();
        foreach (var item in GetSkin(data.Sex).EquipmentItems.Where(item => !inventory.HasSkinItem(item.Id)))
        {
            inventory.AddSkinItem(item);
        }
    }

    public void SetData(HeroData data)
    {
        Data = data;
        Theme.Scarf = Club.ScarfStripes;
        Preferences.SetString(Key, data.ToJson());
        Preferences.Flush();
    }

    public void SetHair(string id) => SetData(Data with { HairId = id });

    public void SetFace(string id) => SetData(Data with { FaceId = id });

    public void SetBeard(string id) => SetData(Data with { BeardId = id });

    /// <summary>Shows the scarf if it was hidden, and hides it if it was shown.</summary>
    public void SetScarf() => SetData(Data with { HideScarf = !Data.HideScarf });

    /// <summary>Takes the identity that the server keeps for a nickname, if it keeps one. The result is not saved.</summary>
    public void UpdateDataFromServer(string nickName) =>
        ServerManager.Required.GetUserData(nickName, text => Data = HeroData.FromJson(text ?? "") ?? Data);

    protected override void OnEnabled()
    {
        if (HasData)
        {
            Theme.Scarf = Club.ScarfStripes;
        }
    }
}
