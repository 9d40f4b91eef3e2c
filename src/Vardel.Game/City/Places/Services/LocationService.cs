namespace Vardel;

/// <summary>Something that a place does for the hero for money.</summary>
/// <param name="Title">Its name.</param>
/// <param name="Descr">The offer, with {0} for the price.</param>
/// <param name="NotAvailableDescr">What is said when there is no need for it.</param>
/// <param name="Price">Its price in money.</param>
public abstract record LocationService(Term Title, Term Descr, Term NotAvailableDescr, int Price)
{
    public abstract bool Avaialble();

    public abstract void Apply();
}
