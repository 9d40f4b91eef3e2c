namespace KYV;

/// <summary>Something drawn over the game that gives way to views of a higher order.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
