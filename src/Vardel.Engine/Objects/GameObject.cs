namespace Vardel.Engine;

/// <summary>A named node of a scene: a place in the world, some components and some children.</summary>
public partial class GameObject
{
    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;

    /// <summary>Makes an object under a parent, or at the top of the scene being composed or played.</summary>
    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Link(parent, Scenes.Receiving);
        IsActive = parent?.IsActive ?? true;
    }

    public string Name { get; set; }

    /// <summary>The layer, 0 to 31, by which <see cref="LayerMask"/>s pick the object.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True while the object lives and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// Builds several objects as one: the components added inside are all created, and only then all enabled, each in the order
    /// of adding. Outside a composition a component is created and enabled as it is added.
    /// </summary>
    public static void Compose(Action build) => GameEngine.Current.Components.Compose(build);

    /// <inheritdoc cref="Compose(Action)"/>
    public static T Compose<T>(Func<T> build)
    {
        T result = default!;
        Compose(() => { result = build(); });
        return result;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActive();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Moves the object under another, or to the top of the active scene. Its local placement stays.</summary>
    public void SetParent(GameObject? parent)
    {
        if (IsAlive)
        {
            Relink(parent, Scenes.Receiving);
        }
    }

    public T AddChild<T>(T child) where T : GameObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object to a position among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    /// <summary>Takes the object out of its scene, so that it lives until the run ends.</summary>
    public void KeepAcrossScenes() => Relink(null, Scenes.Persistent);

    /// <summary>Destroys the object and its descendants at once: all are disabled first, then all are told.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            BeginDestroy();
            EndDestroy();
        }
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void DestroyAfter(float seconds) => Tween.Delay(this, seconds).Then(Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BeginDestroy()
    {
        IsAlive = false;
        RefreshActive();
    }

    internal void EndDestroy()
    {
        IsAlive = false;
        while (components.Count > 0)
        {
            components[0].Destroy();
        }

        while (children.Count > 0)
        {
            children[^1].EndDestroy();
        }

        Unlink();
    }

    /// <summary>Runs when a child is added, removed, moved or switched.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Runs when <see cref="IsActive"/> changes.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    private void Relink(GameObject? parent, Scene scene)
    {
        Unlink();
        Link(parent, scene);
        Transform.Invalidate();
        RefreshActive();
    }

    private void Link(GameObject? parent, Scene scene)
    {
        Parent = parent;
        rootOf = parent is null ? scene : null;
        (parent?.children ?? scene.Roots).Add(this);
        parent?.OnChildrenChanged();
    }

    private void Unlink()
    {
        // From the end: what moves or dies is nearly always what was made last.
        if ((Parent?.children ?? rootOf?.Roots) is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
        {
            siblings.RemoveAt(index);
            Parent?.OnChildrenChanged();
        }
    }

    private void RefreshActive()
    {
        var active = IsAlive && ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        OnActiveChanged();

        // Over copies: a hook may add, move or destroy its neighbours.
        foreach (var component in components.ToArray())
        {
            component.Refresh();
        }

        foreach (var child in children.ToArray())
        {
            child.RefreshActive();
        }
    }
}
