namespace Vardel.Playtest;

/// <summary>Getting back to the map and into shape: after messages, wounds, hunger, a beating or an arrest.</summary>
public static class RecoverySteps
{
    private const float FitShare = 0.6f;
    private const float LowShare = 0.35f;
    private const int MostMoves = 40;

    extension(TestGame game)
    {
        /// <summary>Whether the hero is badly hurt and could do something about it.</summary>
        public bool NeedsFirstAid => HeroStats.Health.Rate < LowShare && PlayerStats.Find().CanUseMedicine
            && PlayerInventory.Find().MainInventory.Content.Any(item => item is InventoryItemMedicine);

        /// <summary>Confirms every message that is open.</summary>
        public TestGame CloseMessages()
        {
            while (game.Step(2).IsVisible("Ok"))
            {
                game.Settle().Press("Ok").Settle();
            }

            return game;
        }

        /// <summary>Leaves the phone, a place or a district, on foot or by way of the hospital or the police.</summary>
        public TestGame ReturnToMap()
        {
            for (var move = 0; game.CloseMessages().PutPhoneAway().Leave().IsInDistrict; move++)
            {
                if (move == MostMoves)
                {
                    throw game.Failure("The hero cannot get out of the district");
                }

                if (game.Hero() is { IsDead: false, Transform.Position: var from })
                {
                    var exit = Scenes.FindAll<ExitPoint>().Select(point => point.Transform.Position)
                        .MinBy(position => Ground.Distance(from, position));
                    game.WalkTo(exit, within: 0.2f, fightsBack: false).Wait(0.5f);
                }
                else
                {
                    game.WakeUp();
                }
            }

            return game.WaitForScene(ScenesEnum.Map).CloseMessages();
        }

        /// <summary>From the map, has wounds treated and hunger stilled, working for the money if need be.</summary>
        public TestGame Recover()
        {
            var services = LocationServiceHeroStat.All;
            foreach (var (service, place) in new[] { (services.Treatment, Locations.Hospital), (services.Lunch, Locations.Cafe) })
            {
                if (((HeroStatDynamic)service.Stat).Rate < (service == services.Lunch ? LowShare : FitShare))
                {
                    game.EarnUpTo(service.Price).Enter(place).Press(service.Title.Key).Press("Yes").CloseMessages();
                }
            }

            return game;
        }

        /// <summary>From the map, enters a district. If it is locked, a trip to the nearest other place shakes the police off.</summary>
        public TestGame EnterDistrict(Locations entrance)
        {
            var map = MapSettings.Find();
            game.Leave();
            var police = entrance == Locations.City ? map.MainCooldownPolice : map.SlumsCooldownPolice;
            if (police.DistrictLocked)
            {
                var here = MapManager_Master.Required.ActiveLocation;
                game.Enter(map.Locations.Where(place => place is not (Locations.City or Locations.Slums) && place != here)
                    .MinBy(place => game.Find<Landmark>($"{place}").Get<MapPoint_Action>().Trip.Cost)).CloseMessages();
            }

            return game.Enter(entrance);
        }

        /// <summary>Whether the hero is on his feet in a district, once he has left any shop and seen to his wounds.</summary>
        public bool IsFitToWalk(Locations entrance)
        {
            if (game.Leave().PutPhoneAway().CurrentScene != (entrance == Locations.City ? ScenesEnum.Main : ScenesEnum.Slums)
                || game.Hero().IsDead)
            {
                return false;
            }

            if (game.NeedsFirstAid)
            {
                var medicine = PlayerInventory.Find().MainInventory.Content.OfType<InventoryItemMedicine>().First();
                game.Key(Key.I).Press($"Item {medicine.Id}").Press("Use").CloseMessages().Key(Key.I).Settle();
            }

            return !game.Hero().IsDead;
        }

        private bool IsInDistrict => game.CurrentScene is ScenesEnum.Main or ScenesEnum.Slums;

        private ScenesEnum CurrentScene
        {
            get
            {
                game.Engine.MakeCurrent();
                return ProjectConstants.ActiveScene;
            }
        }
    }
}
