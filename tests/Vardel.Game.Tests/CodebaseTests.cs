/*
 * Searches the assemblies of the engine, the kit and the game by reflection for static fields that
 * could carry state from one run into the next. StaticFields gathers the candidates, leaving out
 * constants and compiler-made types, and IsMutable judges their types.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vardel.Tests;

/// <summary>The rules of the architecture that a compiler cannot hold.</summary>
public sealed class CodebaseTests
{
    /// <summary>
    /// Generic kinds are listed as open definitions, so List&lt;&gt; stands for a list of anything.
    /// </summary>
    private static readonly Type[] MutableKinds =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(SignalBase<>), typeof(Random),
    ];

    [Fact]
    public void No_state_outlives_its_run()
    {
        // The mechanism itself: the thread's engine and the slot counter.
        string[] allowed = ["GameEngine.current", "RunLocalStore.lastSlot"];

        // A field is reported if it can be reassigned, or if it is read-only but holds a kind that
        // changes inside: a static readonly List<int> is caught by the second rule.
        var escaped = StaticFields()
            .Where(field => !field.IsInitOnly || IsMutable(field.FieldType))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")
            .Except(allowed)
            .ToList();

        Assert.True(
            escaped.Count == 0, "Keep these in a RunLocal, or declare them as read-only kinds:\n" + string.Join("\n", escaped));
    }

    /// <summary>The static fields written in the engine, the kit and the game.</summary>
    internal static IEnumerable<FieldInfo> StaticFields() =>
        new[] { typeof(GameEngine), typeof(EventBus), typeof(VardelGame) }
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral);

    /// <summary>
    /// Climbs the base types up to null, so a class derived from a listed kind counts as well.
    /// </summary>
    private static bool IsMutable(Type? type) =>
        type is not null
        && (MutableKinds.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type) || IsMutable(type.BaseType));
}
