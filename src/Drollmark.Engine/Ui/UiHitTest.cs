/*
 * Finds the click target by walking each scene's tree from its root, parents before children,
 * while front carries the best candidate through the calls. Sorting order and being on a canvas
 * are handed down from parent to child.
 */
namespace Drollmark.Engine;

public static class UiHitTest
{
    /// <summary>The frontmost object on any canvas whose box blocks clicks at a screen point.</summary>
    public static SceneObject? At(Vector2 point)
    {
        (SceneObject? Target, int Order) front = (null, int.MinValue);
        for (var i = 0; i < Scenes.All.Count; i++)
            Search(Scenes.All[i].Root, point, 0, onCanvas: false, ref front);
        return front.Target;
    }

    private static void Search(SceneObject node, Vector2 point, int order, bool onCanvas, ref (SceneObject? Target, int Order) front)
    {
        if (!node.IsActiveInHierarchy)
            return;
        order = node.SortingOrder ?? order;
        onCanvas |= node.IsScreenRoot;
        if (onCanvas && node.Components.Count > 0)
        {
            var box = node.Get<Box>();
            // Returning here drops the whole subtree, not just this node.
            if (node.Get<CanvasGroup>() is { BlocksClicks: false } || (node.Get<Mask>() is { IsRunning: true } && box?.Contains(point) == false))
                return;
            // At equal order the later visit wins, so a child beats its parent and a later sibling
            // an earlier one.
            if (box is { BlocksClicks: true } && order >= front.Order && box.Contains(point))
                front = (node, order);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], point, order, onCanvas, ref front);
    }
}
