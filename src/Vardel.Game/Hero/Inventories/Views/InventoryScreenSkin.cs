/*
 * Lets the player preview hairstyles and pay for the chosen one. Reset fills the hair view and
 * selects the worn hair; the constructor does neither. Each choice goes through HairChanged, which
 * stores the id, triggers the preview event and updates the price. ChangeButtonClicked then
 * charges and saves that choice, or reports too little currency.
 */
namespace Vardel;

/// <summary>The barber's tab: tries hairstyles on the hero and sells him one for premium currency.</summary>
public sealed class InventoryScreenSkin : InventoryPage
{
    private readonly PlayerInfo playerInfo = PlayerInfo.Find();
    private readonly SkinView hairView = new("Hair");
    private readonly Label price = Ui.Heading();
    private string selectedHairId = "";

    public InventoryScreenSkin(HeroPreview preview) : base("InventoryHair", preview) =>
        this.With(
            Ui.Well(
                Ui.Row(new ClubView(playerInfo.Club), Ui.Title(GetTerm("BarberTitle")).Grow()).Gap(16),
                Ui.Label(GetTerm("BarberText")).Muted(),
                Ui.Spacer(),
                Ui.Card(hairView),
                Ui.Spacer(),
                Ui.Row(
                    price.Grow(),
                    Ui.Button(GetTerm("BarberCancel"), Reset).Named("Cancel hair"),
                    Ui.Button(GetTerm("BarberChange"), ChangeButtonClicked).Styled(Theme.Premium).Named("Change hair")).Gap(12))
                .Padding(32).Gap(16).Grow());

    /// <summary>
    /// Computed afresh on each read, and zero while the selection equals the hair already worn.
    /// </summary>
    public int Price => selectedHairId == playerInfo.Hair ? 0 : playerInfo.HairChangePrice;

    /// <summary>Goes back to the hair that the hero really has.</summary>
    public void Reset()
    {
        hairView.Init(playerInfo.Model.HairSkins, playerInfo.Hair, HairChanged);
        HairChanged(playerInfo.Hair);
    }

    private void HairChanged(string id)
    {
        // Stored first, because Price below compares this field with the worn hair.
        selectedHairId = id;
        HeroEventSkin.Trigger(HeroEventSkin.Type.HairChanged, id);
        price.Text = GetTerm("BarberPrice", Price);
    }

    private void ChangeButtonClicked()
    {
        if (Player_Master.Required.PremiumCurrency < Price)
        {
            GameManager_Master.Required.ShowTerms("NoPremiumMoney", "NoPremiumMoneyText");
        }
        else
        {
            // Charge before SetHair: once the worn hair equals the selection, Price reads 0 and
            // nothing would be taken.
            Player_Master.Required.CallEventUpdatePremiumCurrency(-Price);
            playerInfo.SetHair(selectedHairId);
            GameManager_Master.Required.ShowTerms("SkinChanged", "SkinChangedText");
        }

        // Runs on both paths, so a refused purchase also drops the previewed hair.
        Reset();
    }
}
