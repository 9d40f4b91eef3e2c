namespace Vardel.Engine;

/// <summary>Loads and unloads the game's scenes by index.</summary>
public static class Scenes
{
    private static readonly RunLocal<State> Run = new(() => new State());

    /// <summary>The scene loaded last in single mode; before any, an empty one with index -1.</summary>
    public static Scene Active => Run.Value.Open[0];

    /// <summary>The objects that are kept across scene loads.</summary>
    public static Scene Persistent => Run.Value.Persistent;

    /// <summary>The active scene and those added to it.</summary>
    public static IReadOnlyList<Scene> Open => Run.Value.Open;

    public static Signal<Scene> Loaded => Run.Value.Loaded;

    public static Signal<Scene> Unloaded => Run.Value.Unloaded;

    internal static Scene Receiving => Run.Value.Building ?? Active;

    public static void Register(params IEnumerable<SceneDefinition> definitions)
    {
        foreach (var definition in definitions)
        {
            Run.Value.Definitions[definition.Index] = definition;
        }
    }

    /// <summary>The index of the registered scene of this name; -1 when there is none.</summary>
    public static int IndexOf(string name) =>
        Run.Value.Definitions.Values.FirstOrDefault(definition => definition.Name == name)?.Index ?? -1;

    /// <summary>Asks for a scene. A single load cancels every load that has not taken over yet.</summary>
    public static SceneLoad Load(int index, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var state = Run.Value;
        var definition = state.Definitions.GetValueOrDefault(index)
            ?? throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this index.");
        if (mode == SceneLoadMode.Single)
        {
            state.Loads.Clear();
        }

        var load = new SceneLoad(definition, mode);
        state.Loads.Add(load);
        Graphics.ExpectPictures(definition.Pictures);
        return load;
    }

    /// <summary>Unloads a scene at the start of the next frame. The last open scene stays.</summary>
    public static void Unload(int index) => GameEngine.Current.Post(() =>
    {
        var open = Run.Value.Open;
        if (open.Count > 1 && open.Find(scene => scene.Index == index) is { } scene)
        {
            scene.DestroyObjects();
            open.Remove(scene);
            Unloaded.Raise(scene);
        }
    });

    /// <summary>Every live component of a class or interface, active or not. It walks all objects: not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            root.Collect(found);
        }

        return found;
    }

    /// <summary>The first of <see cref="FindAll{T}"/>, if there is one; the walk ends where it is found.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.FindInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    // The objects that stay across scenes first, then each open scene's, in the order that the walks above take.
    private static IEnumerable<GameObject> Roots => Open.Prepend(Persistent).SelectMany(scene => scene.Roots);

    internal static void Advance()
    {
        var loads = Run.Value.Loads;
        if (loads.Count == 0)
        {
            return;
        }

        var load = loads[0];
        load.Progress = SceneLoad.ReadyProgress;
        if (load.AllowActivation)
        {
            loads.RemoveAt(0);
            Activate(load.Definition, load.Mode);
            load.Progress = 1;
        }
    }

    internal static void DestroyEverything()
    {
        Run.Value.Open.ForEach(scene => scene.DestroyObjects());
        Persistent.DestroyObjects();
    }

    private static void Activate(SceneDefinition definition, SceneLoadMode mode)
    {
        var state = Run.Value;
        var scene = new Scene(definition.Index, definition.Name);
        Scene[] replaced = mode == SceneLoadMode.Single ? [.. state.Open] : [];
        Array.ForEach(replaced, old => old.DestroyObjects());
        state.Open.RemoveRange(0, replaced.Length);
        state.Open.Add(scene);
        Array.ForEach(replaced, old => Guard.Run(() => Unloaded.Raise(old)));

        Log.Info($"Scene {scene.Name} opens.");
        Graphics.BeginMaking(definition.IsLarge);
        state.Building = scene;
        Guard.Run(() => GameObject.Compose(definition.Build));
        state.Building = null;
        Guard.Run(() => Loaded.Raise(scene));
    }

    /// <summary>The scenes of one run.</summary>
    private sealed class State
    {
        public Dictionary<int, SceneDefinition> Definitions { get; } = [];

        public List<Scene> Open { get; } = [new Scene(-1, "Empty")];

        public Scene Persistent { get; } = new(-1, "Persistent");

        public List<SceneLoad> Loads { get; } = [];

        public Signal<Scene> Loaded { get; } = new();

        public Signal<Scene> Unloaded { get; } = new();

        public Scene? Building { get; set; }
    }
}
