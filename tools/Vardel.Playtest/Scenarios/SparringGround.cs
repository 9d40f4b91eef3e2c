namespace Vardel.Playtest;

/// <summary>A bare, level ground with the hero in the middle, for trying fights apart from any of the game's places.</summary>
public static class SparringGround
{
    private const int SceneIndex = 100;
    private const float HalfSide = 25;

    /// <param name="walls">Where walls stand on the ground, and their sizes.</param>
    public static TestGame EnterSparringGround(this TestGame game, params (Vector3 Foot, Vector3 Size)[] walls)
    {
        game.Engine.MakeCurrent();
        Scenes.Register(new SceneDefinition(SceneIndex, nameof(SparringGround), () => Build(walls)));
        Scenes.Load(SceneIndex);
        return game.WaitUntil(() => Scenes.Active.Index == SceneIndex).Step(2);
    }

    /// <summary>Puts a fighter on the ground; a passive one only stands there.</summary>
    public static CharacterEx Summon(this TestGame game, string archetype, float x, float z, int level = 0, bool passive = false)
    {
        game.Engine.MakeCurrent();
        var fighter = EnemyCatalogue.Get(archetype).Create(level, parent: null, new Vector3(x, 0, z));
        fighter.Activate(!passive);
        game.Step();
        return fighter;
    }

    /// <summary>Puts a weapon with some uses left into the hero's hands.</summary>
    public static TestGame Wield(this TestGame game, string weapon, int uses)
    {
        game.Engine.MakeCurrent();
        var bag = PlayerInventory.Find();
        bag.AddItem(ItemCatalogue.Get(weapon), uses);
        bag.EquipItem(bag.GetItemIndex(weapon));
        return game.Step();
    }

    private static void Build((Vector3 Foot, Vector3 Size)[] walls)
    {
        var scene = FightScene.Install(Lightings.Day);
        var mesh = new MeshBuilder().Floor(0x70747C, default, HalfSide * 2, HalfSide * 2);
        foreach (var (foot, size) in walls)
        {
            mesh.Block(0xB5533A, foot, size).Solid(foot, size);
        }

        mesh.Place("Ground").With(new HeroSpawnPoint(HeroSpawnPoint.Type.Room), new Opening(scene));
    }

    /// <summary>Opens the scene in its first frame.</summary>
    private sealed class Opening(FightScene scene) : Component
    {
        protected override void OnStart()
        {
            scene.Navigation.Build(new Vector2(-HalfSide), new Vector2(HalfSide));
            scene.SpawnHero();
        }
    }
}
