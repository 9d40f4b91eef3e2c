namespace Vardel;

/// <summary>What a view offers the long-press tooltip.</summary>
public interface IItemInfo
{
    bool HasItem { get; }

    string Title { get; }

    string Descr { get; }
}
