/*
 * Loads one scene twice in a running game and checks that no root object of the first visit
 * survives a garbage collection. Visit returns weak references, so the list itself keeps nothing
 * alive, and the second load has to displace the first visit's objects before the collector runs.
 */
using System.Runtime.CompilerServices;

namespace Vardel.Tests;

public sealed class SceneLeakTests
{
    [Theory]
    [InlineData(CoreLoopPhaseEnum.UsualLife, ScenesEnum.Map)]
    [InlineData(CoreLoopPhaseEnum.UsualLife, ScenesEnum.Customization)]
    [InlineData(CoreLoopPhaseEnum.UsualLife, ScenesEnum.Tutorial)]
    [InlineData(CoreLoopPhaseEnum.UsualLife, ScenesEnum.Arena)]
    [InlineData(CoreLoopPhaseEnum.Prepare, ScenesEnum.Main)]
    [InlineData(CoreLoopPhaseEnum.Prepare, ScenesEnum.Slums)]
    [InlineData(CoreLoopPhaseEnum.Match, ScenesEnum.Stadium)]
    [InlineData(CoreLoopPhaseEnum.Fight, ScenesEnum.Forest)]
    public void Nothing_holds_on_to_a_scene_once_it_has_been_entered_again(CoreLoopPhaseEnum phase, ScenesEnum scene)
    {
        using var game = new TestGame().InPhase(phase);
        var firstVisit = Visit(game, scene);

        Visit(game, scene);
        GC.Collect();

        // A collected root has a null Target, which OfType drops, so a failure lists the names of
        // the roots still held.
        Assert.Empty(firstVisit.Select(reference => reference.Target).OfType<GameObject>().Select(root => root.Name));
    }

    // Not inlined, so that no temporary of the caller's keeps an object alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Visit(TestGame game, ScenesEnum scene)
    {
        var load = Scenes.Load((int)scene);
        game.WaitUntil(() => load.IsDone).Wait(3);
        return [.. Scenes.Active.Objects.Select(root => new WeakReference(root))];
    }
}
