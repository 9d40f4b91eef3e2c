namespace Vardel;

/// <summary>Somebody who takes no part in fights: he walks, talks or offers work.</summary>
public sealed class Citizen(GameObject model) : Character(model)
{
    /// <summary>Gives him his archetype's look and lines.</summary>
    public void Init(CitizenConfig config)
    {
        if (config.RandomizeSkin)
        {
            FindSibling<CharacterCustomization>()?.RandomizeSkin();
        }

        foreach (var message in config.Messages)
        {
            FindSibling<CharacterDialog>()?.AddMessage(message);
        }
    }
}
