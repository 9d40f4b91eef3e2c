namespace Vardel;

/// <summary>A buff that changes a character while it lasts.</summary>
public interface ICharacterBuff : IBuff
{
    string Title { get; }

    string Descr { get; }

    Sprite Icon { get; }

    void Apply();

    void Remove();
}
