namespace Vardel;

/// <summary>The furniture places of the home. A member's name is also the term of its title.</summary>
public enum HousePeace
{
    None,
    Floor,
    Walls,
    Window,
    Carpet,
    Divan,
    Table,
    TV,
    Wardrobe,
    WorkTable,
}
