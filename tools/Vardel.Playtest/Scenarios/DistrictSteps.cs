namespace Vardel.Playtest;

/// <summary>
/// Getting about a district on foot. Like the fight steps, each also ends when the hero falls or a window opens.
/// </summary>
public static class DistrictSteps
{
    private const float TalkingMetres = 1.3f;
    private const int TalkAttempts = 20;

    /// <summary>Long enough for the hero to notice who is near.</summary>
    private const float NoticeSeconds = 0.6f;

    extension(TestGame game)
    {
        /// <summary>Starts again in the usual life, just arrived in a district: <c>City</c> or <c>Slums</c>.</summary>
        public TestGame InDistrict(Locations district) => game.Inside(district).Step(2);

        /// <summary>Stands until the police have him. Other fighters would get in the way, so they are removed.</summary>
        public TestGame WaitForArrest()
        {
            var officers = game.InScene<DistrictPolice>().Officers;
            foreach (var fighter in Scenes.FindAll<CharacterEx>().Where(other => !officers.Contains(other)).ToList())
            {
                fighter.GameObject.Destroy();
            }

            return game.WaitUntil(() => game.IsVisible(nameof(ArrestedScreen)), 90);
        }

        /// <summary>Goes on from the screen that follows a defeat or an arrest.</summary>
        public TestGame WakeUp()
        {
            // The fight goes on behind the screen, and may finish a quest whose message comes up over it at any moment.
            game.WaitUntil(() => game.IsVisible("Continue")).Settle();
            do
            {
                game.CloseMessages().Key(Key.Enter);
            }
            while (game.IsVisible("Ok"));

            return (game.Settle().CanPress("Continue") ? game.Press("Continue") : game).WaitForScene(ScenesEnum.Map);
        }

        /// <summary>Catches up with somebody and talks to him.</summary>
        public TestGame TalkTo(Character person)
        {
            var hero = game.Hero();
            var ear = hero.Sibling<HeroDialog>();
            for (var attempt = 0; attempt < TalkAttempts && !hero.IsDead && !Input.IsCapturedByUi; attempt++)
            {
                game.WalkTo(() => person.Transform.Position, TalkingMetres);
                if (game.TryWaitUntil(() => ear.HasDialog && ear.NearDialog?.Transform == person.Transform, NoticeSeconds))
                {
                    return game.Key(Key.E);
                }
            }

            return game;
        }

        /// <summary>Walks in at a place's door and waits for its screen.</summary>
        public TestGame EnterDoor(Locations place)
        {
            game.Engine.MakeCurrent();
            var door = Scenes.FindAll<LocationPointAsset>().Single(point => point.GameObject.Name == $"{place} door");
            return game.WalkTo(door.Transform.Position, fightsBack: false)
                .WaitUntil(() => game.IsVisible("Place") && Time.Scale == 0);
        }
    }
}
