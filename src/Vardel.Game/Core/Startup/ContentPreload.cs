using System.Reflection;

namespace Vardel;

/// <summary>Reads the content that the run has not needed yet, a file a frame, so that no scene has to wait for it.</summary>
public sealed class ContentPreload : Component
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every asset that the game and the kit declare.</summary>
    public static IReadOnlyList<IAsset> All { get; } =
    [
        .. from layer in (Type[])[typeof(Character), typeof(VardelGame)]
           from type in layer.Assembly.GetTypes()
           from declared in type.GetFields(Statics)
           where !type.ContainsGenericParameters && declared.FieldType.IsAssignableTo(typeof(IAsset))
           select (IAsset)declared.GetValue(null)!,
    ];

    protected override void OnStart() => StartRoutine(ReadAll());

    private static IEnumerable<Wait> ReadAll()
    {
        foreach (var asset in All)
        {
            asset.Load();
            yield return Wait.NextFrame;
        }
    }
}
