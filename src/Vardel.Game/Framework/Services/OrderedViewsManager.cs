/*
 * Keeps one list of views, highest order first, and tells each view whether it may be seen. Adding
 * or removing at the front refreshes the views affected, while a global switch can hide them all.
 * Views that share the highest order are visible together.
 */
namespace KYV;

/// <summary>Lets only the overlay views of the highest order be seen, and none while a full-screen ad shows.</summary>
public static class OrderedViewsManager
{
    /// <summary>The order that puts a view above all that are there.</summary>
    public const int OnTop = 0;

    private static readonly RunLocal<List<ViewNode>> TopFirst = new(() => []);
    private static readonly RunLocal<bool> GlobalVisible = new(() => true);

    private static List<ViewNode> Nodes => TopFirst.Value;

    public static void AddView(IOrderedView? view, int order)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        if (Nodes is not [var top, ..])
        {
            Nodes.Add(new ViewNode(order == OnTop ? 1 : order, view));
            Refresh(Nodes.Count);
            return;
        }

        // With a top order of 3, OnTop becomes 4 and -1 becomes 1; other orders stand as given.
        var effective = order switch { OnTop => top.Order + 1, -1 => 1, _ => order };
        if (Nodes.Find(node => node.View.Equals(view)) is not { } present)
        {
            Insert(new ViewNode(effective, view));
        }
        else if (present.Order != (order == OnTop ? top.Order : effective))
        {
            Remove(present);
            AddView(view, order);
        }
    }

    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
        }
        else if (Nodes.Find(node => node.View.Equals(view)) is { } node)
        {
            Remove(node);
        }
    }

    public static void SetVisibility(bool visible)
    {
        if (GlobalVisible.Value != visible)
        {
            // Set before the refresh, which reads it to decide what each view is told.
            GlobalVisible.Value = visible;
            Refresh(Nodes.Count);
        }
    }

    private static void Insert(ViewNode node)
    {
        // Counting only higher orders puts a new view in front of its equals and keeps the list
        // sorted.
        var place = Nodes.Count(other => other.Order > node.Order);
        Nodes.Insert(place, node);
        if (place == 0)
        {
            RefreshTop();
        }
        else
        {
            Log.Info("Ordered Views: You added new View with low order and call hide. "
                + $"Your order: {node.Order} < top order: {Nodes[0].Order}");
            Tell(node, visible: false);
        }
    }

    private static void Remove(ViewNode node)
    {
        // Removing any other view leaves the highest order as it was, so no one needs telling.
        var wasTop = Nodes.IndexOf(node) == 0;
        Nodes.Remove(node);
        if (wasTop)
        {
            RefreshTop();
        }
    }

    // Views below the two highest orders are hidden already.
    private static void RefreshTop() => Refresh(GlobalVisible.Value ? 2 : Nodes.Count);

    private static void Refresh(int orderCount)
    {
        // The count is of orders, not views: with 5, 5, 3 and 1, a count of two tells both fives
        // and the three. The copy lets a view change the list while it is being told.
        foreach (var node in Nodes.GroupBy(node => node.Order).Take(orderCount).SelectMany(group => group).ToArray())
        {
            if (Nodes.Contains(node))
            {
                // The top is looked up afresh for each view, since an earlier one may have changed
                // it.
                Tell(node, GlobalVisible.Value && node.Order == Nodes[0].Order);
            }
        }
    }

    private static void Tell(ViewNode node, bool visible)
    {
        if (!Utils.Try(() => node.View.OnVisibilityChanged(visible), "Ordered View"))
        {
            // A view that throws is removed, and if it was first, the next order is shown in its
            // place.
            Remove(node);
        }
    }

    /// <summary>A view and its place in the order.</summary>
    private sealed record ViewNode(int Order, IOrderedView View);
}
