using System.Reflection;

namespace Vardel;

/// <summary>Reads the content that the run has not needed yet, a few files a frame, so that no scene has to wait for it.</summary>
/// <param name="filesAFrame">More where frames have time to spare.</param>
public sealed class ContentPreload(int filesAFrame = 1) : Component
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // How far the run has come, so that a later loading screen goes on from there and need not start over.
    private static readonly RunLocal<int> ReadCount = new();

    // Read only on the run's own thread, since reading the fields runs the static constructors of the classes that declare them.
    private static readonly Lazy<IReadOnlyList<IAsset>> Assets =
        new(() => [.. Declared().Select(declared => (IAsset)declared.GetValue(null)!)]);

    /// <summary>Every asset that the game and the kit declare.</summary>
    public static IReadOnlyList<IAsset> All => Assets.Value;

    /// <summary>
    /// What the assets hold, such as a catalogue's records and what each of its files holds, found on any thread without
    /// reading an asset.
    /// </summary>
    public static IEnumerable<Type> Held => Declared().SelectMany(declared => declared.FieldType.GetGenericArguments());

    /// <summary>The share of the content that has been read in this run, from 0 to 1.</summary>
    public static float Progress => All.Count == 0 ? 1 : (float)ReadCount.Value / All.Count;

    protected override void OnStart() => StartRoutine(ReadAll());

    private static IEnumerable<FieldInfo> Declared() =>
        from layer in (Type[])[typeof(Character), typeof(VardelGame)]
        from type in layer.Assembly.GetTypes()
        from declared in type.GetFields(Statics)
        where !type.ContainsGenericParameters && declared.FieldType.IsAssignableTo(typeof(IAsset))
        select declared;

    private IEnumerable<Wait> ReadAll()
    {
        // Not in the frame that opens the scene, which has its own work, and holds up its first fade beyond a point.
        yield return Wait.NextFrame;
        while (ReadCount.Value < All.Count)
        {
            for (var read = 0; read < filesAFrame && ReadCount.Value < All.Count; read++)
            {
                All[ReadCount.Value].Load();
                ReadCount.Value++;
            }

            yield return Wait.NextFrame;
        }
    }
}
