namespace Vardel;

/// <summary>Something that keeps its state in "game.sav" while it is registered with the <see cref="SaveManager"/>.</summary>
public interface ISaveableObject
{
    string Name { get; }

    void Register();

    void UnRegister();

    ObjectSaveData? GetSaveData();

    void Load(ObjectSaveData data);
}
