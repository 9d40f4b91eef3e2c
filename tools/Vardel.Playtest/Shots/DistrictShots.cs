/*
 * Shoots the streets of both districts: arrivals, talks, doorways, the way out and the police at
 * work. Most scenes start with InDistrict and find their subjects with Nearest, so they rely on
 * what stands closest to the hero and not on fixed coordinates. GiftWithFullBag is staged on the
 * bare sparring ground instead, with a giver built by hand.
 */
namespace Vardel.Playtest;

/// <summary>Both districts, their people and the police.</summary>
public static class DistrictShots
{
    [Shots]
    public static void Centre(TestGame game)
    {
        game.InDistrict(Locations.City).Wait(1).Shoot("district-arrival");
        // Aims 1 unit to the side of the nearest location point and 2.5 short of it, so the hero
        // stops beside it and not on it.
        game.WalkTo(game.Nearest<LocationPointAsset>(_ => true).Transform.Position - new Vector3(1, 0, 2.5f), fightsBack: false)
            .Shoot("district-street");
        // The citizen is looked up on the post's first child, so the post must already have one
        // when this runs.
        game.TalkTo(game.Nearest<CitizenPost>(_ => true).GameObject.Children[0].Get<Citizen>()).Wait(1).Shoot("district-talk");
        game.TalkTo(game.Nearest<CharacterEmployer>(_ => true).Character).Shoot("district-employer");
    }

    [Shots]
    public static void Doorway(TestGame game) =>
        game.InDistrict(Locations.City).EnterDoor(Locations.Pub).Shoot("district-place").Leave().Wait(1).Shoot("district-door");

    [Shots]
    public static void Pursuit(TestGame game)
    {
        var hero = game.InDistrict(Locations.City).Hero();
        var (start, exits) = (hero.Transform.Position, Scenes.FindAll<ExitPoint>().Select(point => point.Transform.Position));
        var exit = exits.MinBy(point => Ground.Distance(point, start));
        // The push is the distance times the falloff, so it grows with the way to go: an exit 10
        // units off gets ten times the falloff.
        hero.Controller.Impact(exit - start, Ground.Distance(exit, start) * CharacterController.ImpactFalloff);
        game.Wait(2).Shoot("district-thrown-into-exit");

        // Sets the police cooldown directly, without a fight, so that the City landmark is locked
        // once the hero is back on the map.
        MapSettings.Find().MainCooldownPolice.Apply(10, mobilization: true);
        game.WalkTo(start, fightsBack: false).WalkTo(exit, fightsBack: false).WaitForScene(ScenesEnum.Map)
            .Press(game.Find<Landmark>($"{Locations.City}")).Shoot("district-locked");
    }

    [Shots]
    public static void GiftWithFullBag(TestGame game)
    {
        var bag = PlayerInventory.Find();
        // The condition does the filling: scarves go in one by one until AddItem returns false,
        // which leaves no room for the watch offered below.
        while (bag.AddItem(ItemCatalogue.Get("scarf"), 1))
        {
        }

        game.EnterSparringGround();
        var giver = EnemyCatalogue.Get("ally-ultra").Create(0, null, new Vector3(2, 0, 0));
        giver.Activate(false);
        // Summoned from the enemy catalogue, the giver is left passive and moved to the citizens'
        // layer so that the hero can talk to him.
        giver.GameObject.Layer = Layers.Citizen;
        giver.Sibling<CharacterDialog>().AddMessage(new("Кореш", "Держи, пригодится.", Time: 1)
        {
            QuestSettingsItem = new QuestSettingsItemsLocation("gift")
            {
                Description = "",
                ButtonText = "",
                Location = Locations.None,
                QuestItemAction = QuestItemAction.Take,
                Item = ItemCatalogue.Get("watch"),
                Quantity = 1,
            },
        });
        // The five seconds leave room for the gift's line, which lasts one second, before the
        // message has to appear.
        game.Wait(1).Key(Key.E).WaitUntil(() => game.IsVisible("Ok"), seconds: 5).Settle().Shoot("gift-dropped");
    }

    [Shots]
    public static void Slums(TestGame game)
    {
        game.InDistrict(Locations.Slums).Wait(1).Shoot("slums-arrival");
        game.WalkTo(game.Nearest<CitizenPost>(_ => true)
            .Transform.Position + new Vector3(1.5f, 0, -2), within: 1.5f, fightsBack: false).Shoot("slums-yard");
        game.Fight(until: () => game.InScene<DistrictPolice>().Mobilization).Wait(0.3f).Shoot("slums-mobilization");
    }
}
