namespace Vardel;

/// <summary>The numbers of one cycle's preparation, or what each new cycle adds to them.</summary>
/// <param name="PreparePoints">The prepare points that open the ticket office.</param>
/// <param name="TicketPrice">The money price of the match ticket.</param>
/// <param name="TrainTicketPrice">The money price of the train to an away game, which never rises.</param>
public sealed record PreparePhase(int PreparePoints, int TicketPrice, int TrainTicketPrice = 0)
{
    /// <summary>The prepare points earned in this cycle.</summary>
    public int PreparePointsCollected { get; set; }

    public PreparePhase IncreaseValues(PreparePhase gain, int times) => this with
    {
        PreparePoints = PreparePoints + (gain.PreparePoints * times),
        TicketPrice = TicketPrice + (gain.TicketPrice * times),
    };
}
