namespace Vardel;

/// <summary>A fighting bot, made from an archetype at a level.</summary>
public sealed class CharacterEx(GameObject model, EnemyConfig config, int level) : Fighter(model)
{
    /// <summary>The archetype's id.</summary>
    public string Id => config.Id;

    public string Title => config.Title;

    public override int Exp { get; } = config.Curves.GetExp(level);

    /// <summary>Dresses the fighter in a club's colours and scarf.</summary>
    public void SetClub(IClubColors club)
    {
        var figure = Model.Find<CharacterModel>();
        figure?.SetupClubColors(club);
        figure?.ShowScarf(true);
    }

    /// <summary>Shows a line over the fighter's head for some seconds.</summary>
    public void Say(string message, float time) => Sibling<CharacterDialog>().ShowMessage(Title, message, time);

    /// <summary>Switches the fighter's brain on or off.</summary>
    public void Activate(bool active) => Sibling<AIBrain>().BrainActive = active;
}
