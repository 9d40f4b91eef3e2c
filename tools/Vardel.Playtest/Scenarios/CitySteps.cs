namespace Vardel.Playtest;

/// <summary>Getting about the city and doing things in it, as a player does.</summary>
public static class CitySteps
{
    private const float LongestWaitForPointsSeconds = 240;

    extension(TestGame game)
    {
        /// <summary>The live record of the match cycle.</summary>
        public CoreLoopSettings Cycle
        {
            get
            {
                game.Engine.MakeCurrent();
                return GameManager_Master.Required.ActiveCoreLoopSettings;
            }
        }

        /// <summary>Waits on the map for the next match to be announced, and closes the message.</summary>
        public TestGame WaitForCycleStart() =>
            game.WaitUntil(() => game.Cycle.ActivePhase == CoreLoopPhaseEnum.UsualLife).Press("Ok");

        /// <summary>Leaves the place that is open, if any, and makes the trip to a landmark, through all its windows.</summary>
        public TestGame TravelTo(Locations place)
        {
            game.Leave();
            var trip = game.Find<Landmark>($"{place}").Get<MapPoint_Action>().Trip;
            var asks = MapManager_Master.Required.ActiveLocation != place;
            game.WaitForPoints(trip.Cost).Press(game.Find<Landmark>($"{place}"));
            if (asks)
            {
                game.Press("Yes");
            }

            return trip.Duration > 0 ? game.Press("Start").Press("Complete") : game;
        }

        /// <summary>Travels to a place and waits for its screen, or for its district.</summary>
        public TestGame Enter(Locations place) => place switch
        {
            Locations.City => game.TravelTo(place).WaitForScene(ScenesEnum.Main),
            Locations.Slums => game.TravelTo(place).WaitForScene(ScenesEnum.Slums),
            _ => game.TravelTo(place).WaitUntil(() => game.IsVisible("Place") && Time.Scale == 0),
        };

        /// <summary>Leaves the place that is open, if any.</summary>
        public TestGame Leave() => game.IsVisible("Place") ? game.Press("Leave").WaitUntil(() => !game.IsVisible("Place")) : game;

        /// <summary>Does an activity of the open place, first waiting for its points if need be.</summary>
        public TestGame Do(Activities activity)
        {
            game.Engine.MakeCurrent();
            game.WaitForPoints(Settings.ActivityLibrary.GetActivity(activity)?.Cost ?? 0).Press($"{activity}").Settle();
            return (game.CanPress("Yes") ? game.Press("Yes") : game).Press("Start").Press("Complete");
        }

        /// <summary>Unloads wagons at the station until the wallet holds this much.</summary>
        public TestGame EarnUpTo(int money)
        {
            game.Engine.MakeCurrent();
            while (Wallet.Money.Value < money)
            {
                (game.IsVisible($"{Activities.work_sklad}") ? game : game.Enter(Locations.Station)).Do(Activities.work_sklad);
            }

            return game;
        }

        /// <summary>Ends the usual life at the pub or, before an away game, at the station. The place stays open.</summary>
        public TestGame BeginPrepare() => game.Cycle.IsHomeCityGame
            ? game.Enter(Locations.Pub).CloseMessages().Press("PhaseGather").Press("Yes").Press("Ok")
            : game.EarnUpTo(game.Cycle.PreparePhase.TrainTicketPrice).Enter(Locations.Station)
                .Press("PhaseTrain").Press("Yes").Press("Ok");

        /// <summary>Asks for a ticket at the stadium. With the points, the money and a scarf, the match then loads.</summary>
        public TestGame BuyTicket() => game.Enter(Locations.Stadium).Press("PhaseTicket").Press("Yes");

        private TestGame WaitForPoints(int points) =>
            game.WaitUntil(() => ActivityPool.Points.Value >= points, LongestWaitForPointsSeconds);
    }
}
