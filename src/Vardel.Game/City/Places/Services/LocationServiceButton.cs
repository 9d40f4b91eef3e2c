/*
 * Checks the price before the need, so a hero short of money hears of that first, and pays and
 * applies the service only after a yes.
 */
namespace Vardel;

/// <summary>Offers a paid service on a place's screen.</summary>
public sealed class LocationServiceButton(LocationService service) : Component
{
    public void ShowDialog()
    {
        if (!Purse.CheckMoney(service.Price))
        {
            return;
        }

        if (service.Avaialble())
        {
            var offer = GetTerm(service.Descr.Key, service.Price);
            GameManager_Master.Required.CallEventShowYesNoDialog(service.Title.Text, offer, ConfirmButtonClicked);
        }
        else
        {
            GameManager_Master.Required.CallEventShowMessage(service.Title.Text, service.NotAvailableDescr.Text);
        }
    }

    private void ConfirmButtonClicked()
    {
        // The price is checked again as it is taken, since the answer comes later than the first
        // check.
        if (Purse.TryPay(service.Price))
        {
            service.Apply();
        }
    }
}
