namespace Vardel.Engine.UI;

/// <summary>Everything layout needs to know of a widget; the setters of <see cref="LayoutSetters"/> write it.</summary>
public readonly record struct LayoutRules
{
    /// <summary>A fixed width; without one the widget fits its content or stretches.</summary>
    public float? Width { get; init; }

    /// <summary>A fixed height; without one the widget fits its content or stretches.</summary>
    public float? Height { get; init; }

    /// <summary>The least size when fitting the content.</summary>
    public Vector2 MinSize { get; init; }

    /// <summary>The most the widget widens to.</summary>
    public float? MaxWidth { get; init; }

    /// <summary>Room kept free around the widget.</summary>
    public Edges Margin { get; init; }

    /// <summary>Room kept free between the widget's edge and its children.</summary>
    public Edges Padding { get; init; }

    /// <summary>The widget's share of what is left of its row or column.</summary>
    public float Grow { get; init; }

    /// <summary>Its place across its row or column, in place of the parent's <see cref="AlignItems"/>.</summary>
    public Align? AlignSelf { get; init; }

    /// <summary>Set when the widget floats over its parent.</summary>
    public Pin? Pin { get; init; }

    /// <summary>The proportions a floating widget keeps while it fits into or covers its parent.</summary>
    public (float Ratio, Fit Fit)? Aspect { get; init; }

    /// <summary>How the children are placed.</summary>
    public Flow Flow { get; init; }

    /// <summary>The distance between neighbouring children.</summary>
    public float Gap { get; init; }

    /// <summary>How many cells a grid has in a row.</summary>
    public int Columns { get; init; }

    /// <summary>The children's place across the flow: by default centred in a row and stretched elsewhere.</summary>
    public Align? AlignItems { get; init; }

    /// <summary>The children's place along the flow when none of them grows.</summary>
    public Align Justify { get; init; }
}
