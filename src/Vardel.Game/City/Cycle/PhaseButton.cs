/*
 * Turns a press into the question that fits the active phase and the location, and on a yes takes
 * the price, if there is one, and moves the cycle on. PhaseDialog chooses the question;
 * BeginPrepare and BuyTicket act on the answer and end in Advance, which raises the hub's
 * next-phase event.
 */
namespace Vardel;

/// <summary>The button of a place that moves the match cycle on: the gathering, the train or the ticket.</summary>
/// <param name="visiblePhase">The phase that the button ends.</param>
/// <param name="locationMaster">The screen it is on.</param>
public sealed class PhaseButton(CoreLoopPhaseEnum visiblePhase, Location_Master locationMaster) : Component
{
    private static GameManager_Master Hub => GameManager_Master.Required;

    public void PhaseDialog()
    {
        Log.Info($"Игровая фаза : {Hub.ActivePhase}");
        var prepare = Hub.ActiveCoreLoopSettings.PreparePhase;
        // A pair without a case, such as the Match phase at any location, does nothing.
        switch (Hub.ActivePhase, locationMaster.Location)
        {
            case (CoreLoopPhaseEnum.UsualLife, Locations.Pub):
                AskToPrepare(GetTerm("PrepareText"), () => BeginPrepare("PrepareText2"));
                break;
            case (CoreLoopPhaseEnum.UsualLife, Locations.Station):
                AskToPrepare(GetTerm("PrepareTextStation", prepare.TrainTicketPrice), () => TakeTrain(prepare.TrainTicketPrice));
                break;
            // Tried before the case below, which is thus reached only with the preparation
            // completed.
            case (CoreLoopPhaseEnum.Prepare, _) when !Hub.PrepareCompleted:
                Hub.ShowTerms("NotNow", "NotNowText");
                break;
            case (CoreLoopPhaseEnum.Prepare, _):
                Hub.CallEventShowYesNoDialog(
                    GetTerm("Match"), GetTerm("BuyTicketsText", prepare.TicketPrice), () => BuyTicket(prepare.TicketPrice));
                break;
        }
    }

    /// <summary>
    /// Tied to the object's life, since UpdateVisibility may switch the object off and must still
    /// hear of the next showing.
    /// </summary>
    protected override void OnCreated() => WhileAlive(locationMaster.EventShowLocation, UpdateVisibility);

    private static void AskToPrepare(string text, Action yes) => Hub.CallEventShowDialog(
        GetTerm("Prepare"), text, GetTerm("ButtonYes"), yes, GetTerm("ButtonNo"), null);

    private void UpdateVisibility()
    {
        var gathering = Hub.IsHomeCityGame ? Locations.Pub : Locations.Station;
        // For an away game the UsualLife button shows at the station and not at the pub; buttons
        // of other phases ignore the location.
        GameObject.SetActive(
            visiblePhase == Hub.ActivePhase
            && (visiblePhase != CoreLoopPhaseEnum.UsualLife || locationMaster.Location == gathering));
    }

    private void TakeTrain(int price)
    {
        if (Purse.TryPay(price))
        {
            BeginPrepare("PrepareText2Station");
        }
    }

    private void BeginPrepare(string textTerm)
    {
        Hub.CallEventShowMessage(GetTerm("Prepare"), GetTerm(textTerm), GetTerm("Understand"), null);
        Advance();
    }

    /// <summary>
    /// Both refusals come before the payment, so a hero without a scarf keeps his money and the
    /// daily task does not advance.
    /// </summary>
    private void BuyTicket(int price)
    {
        if (!Purse.CheckMoney(price))
        {
            return;
        }

        if (!PlayerInventory.Find().HasScarf)
        {
            Hub.ShowTerms("NeedScarf", "NeedScarfText");
            return;
        }

        DailyTasksManager_Master.Instance?.CallEventDailyTaskAddProgress(DailyTaskIds.BuyTicket);
        Log.Info($"Ticket Price = {price}");
        Player_Master.Required.CallEventUpdateMoney(-price);
        Advance();
    }

    private void Advance()
    {
        // Raised first, because the visibility depends on the phase that this event moves on.
        Hub.CallEventCoreLoopNextPhase();
        UpdateVisibility();
    }
}
