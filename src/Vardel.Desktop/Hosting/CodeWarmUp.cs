using System.Reflection;
using System.Runtime.CompilerServices;
using Vardel.Characters;

namespace Vardel.Desktop;

/// <summary>
/// Compiles the game's code on a spare core while the first screens show. Otherwise most of the time that a scene takes to
/// build, and the stutter of the first blow in a fight, would be the compiler's.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    /// <summary>
    /// Has the content's reader learn every type that the content holds, on a core of its own: learning a type takes it
    /// longer than reading its file, and the hero's making at the login and the first loading screen read some twenty files.
    /// </summary>
    /// <remarks>Only once the engine is made, whose own reading would otherwise wait for the types in this one's order.</remarks>
    public static void PrepareContent() => Task.Factory.StartNew(
        () =>
        {
            foreach (var type in ContentPreload.Held)
            {
                Content.Prepare(type);
            }
        },
        TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        var methods =
            from layer in (Type[])[typeof(GameEngine), typeof(GameWindow), typeof(Character), typeof(VardelGame)]
            from type in layer.Assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !IsRecordBoilerplate(method)
            select method;
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "Deconstruct"
            or "op_Equality" or "op_Inequality";
}
