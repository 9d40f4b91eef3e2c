using System.Reflection;

namespace Vardel.Playtest;

/// <summary>
/// Marks a static method that takes a new game through some screens and calls <see cref="TestGame.Shoot"/> on each.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute : Attribute;

/// <summary>Marks a static method that takes a new game to a scene worth measuring and leaves it there.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchAttribute : Attribute;

/// <summary>A marked method of this tool, named after its class and itself.</summary>
public sealed record Scenario(string Name, Action<TestGame> Play)
{
    /// <summary>The scenarios that carry the mark and have the filter somewhere in their name.</summary>
    public static IReadOnlyList<Scenario> Marked<TMark>(string? filter = null) where TMark : Attribute =>
    [
        .. from type in typeof(Scenario).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let name = $"{type.Name}.{method.Name}"
           where method.IsDefined(typeof(TMark)) && name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase)
           orderby type.Name, method.MetadataToken
           select new Scenario(name, game => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game], null)),
    ];
}
