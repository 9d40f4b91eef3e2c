namespace Vardel;

/// <summary>The seeds of the districts: the main one keeps its layout for a whole run, any other is new on each visit.</summary>
public static class GameManagerEx
{
    private static readonly RunLocal<uint> MainDistrictSeed = new(() => RandomSeed);

    public static uint DistrictSeed => CurrentSceneIndex == (int)ScenesEnum.Main ? MainDistrictSeed.Value : RandomSeed;

    public static uint RandomSeed => uint.CreateSaturating(Rng.Value * (uint.MaxValue + 1.0));

    public static int CurrentSceneIndex => Scenes.Active.Index;
}
