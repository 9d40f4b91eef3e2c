namespace Vardel.Engine;

/// <summary>Adding and finding an object's components.</summary>
public partial class GameObject
{
    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        GameEngine.Current.Components.Admit(component);
        return component;
    }

    /// <summary>The first component of a type that the object is known to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this object or a descendant, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindInChildren<T>();
        }

        return found;
    }

    /// <summary>Every such component on this object and its descendants, active or not.</summary>
    public List<T> FindAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.Collect(found);
        }
    }

    internal void Forget(Component component) => components.Remove(component);
}
