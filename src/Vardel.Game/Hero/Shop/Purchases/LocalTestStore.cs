namespace Vardel;

/// <summary>The store of a platform that has none. Its sheet says that no money is taken, and can be cancelled.</summary>
public sealed class LocalTestStore : IPurchaseService
{
    public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener) =>
        listener.OnInitialized(new Controller(products, listener));

    /// <summary>The store once it knows the products.</summary>
    private sealed class Controller(IReadOnlyList<StoreProduct> products, IStoreListener listener) : IStoreController
    {
        public IAPProduct? Find(string id) =>
            products.FirstOrDefault(product => product.Id == id) is { } found ? new(id, found.TestTitle, found.TestPrice) : null;

        public void InitiatePurchase(IAPProduct product)
        {
            var sheet = new Window("Test store", GetTerm("TestStoreTitle"), width: 600, CanvasOrder.Dialog);
            sheet.DestroysOnHide = true;
            sheet.OnClose(Cancel).Containing(
                Ui.Card(Ui.Row(
                    Ui.Picture(new Sprite("apps/shop"), 64),
                    Ui.Heading(product.Title).Grow(),
                    Ui.Column(
                        Ui.Caption(GetTerm("TestStoreListed", product.Price)),
                        Ui.Heading(GetTerm("TestStoreDue")).Tint(Theme.Grass)).Gap(0).AlignItems(Align.End)).Gap(16)),
                Ui.Well(Ui.Row(
                    Ui.Picture(new Sprite("icons/info"), 32).Tint(Theme.Sky),
                    Ui.Label(GetTerm("TestStoreNote")).Grow()).Gap(12)),
                Ui.Row(
                    Ui.Button(GetTerm("Cancel"), Cancel).Named("Cancel payment").Hint("Esc").Grow(),
                    Ui.Primary(GetTerm("TestStoreConfirm"), Confirm).Styled(Theme.Positive).Named("Pay").Hotkey(Key.Enter).Grow())
                    .Gap(12));

            // A real store's sheet is not the game's, and no change of scene closes it.
            sheet.KeepAcrossScenes();
            sheet.Show();

            void Confirm()
            {
                sheet.Hide();
                listener.ProcessPurchase(product.Id);
            }

            void Cancel()
            {
                sheet.Hide();
                listener.OnPurchaseFailed(product.Id, "UserCancelled");
            }
        }
    }
}
