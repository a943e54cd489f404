namespace Drollmark.Game.Overworld;

/// <summary>Joins the tracks of a route into the one spline on its object.</summary>
public class NodeSplinePath : Component
{
    /// <summary>The nodes of the route, in travel order.</summary>
    public List<NodePathData> NodeList { get; private set; } = [];

    public float Length { get; private set; }

    public Node? TargetNode { get; private set; }

    public Spline pathSpline => field ??= Owner.Require<Spline>();

    /// <summary>Without a route, the node list is left empty and all else as it was.</summary>
    public virtual void SetDestination(Node? fromNode, Node toNode)
    {
        var found = GetPathBetween(fromNode, toNode, out var nodeData, out var splineNodes);
        NodeList = nodeData;
        if (found)
        {
            ClearSpline();
            splineNodes.ForEach(AppendNode);
            (Length, TargetNode) = (nodeData[^1].NodeDistance, toNode);
        }

        pathSpline.Rebuild();
    }

    public static bool GetPathBetween(Node? from, Node? to, out List<NodePathData> nodeData, out List<SceneObject> splineNodes)
    {
        (nodeData, splineNodes) = ([], []);
        if (!NodeMap.SearchAStar(from, to, out var route))
            return false;

        var distance = 0f;
        foreach (var (i, node) in route.Index())
        {
            nodeData.Add(new NodePathData(node, distance));
            if (!node.HasConnectionToNode(route.ElementAtOrDefault(i + 1), out var connection))
                break;
            var track = connection.splinePath!.Nodes.AsEnumerable();

            // Each track begins where the one before it ended.
            splineNodes.AddRange((connection.nodeB == node ? track.Reverse() : track).Skip(i == 0 ? 0 : 1));
            distance += connection.splinePath.Length;
        }

        return true;
    }

    public void ClearSpline()
    {
        pathSpline.Nodes.ForEach(node => node.Destroy());
        pathSpline.Nodes.Clear();
    }

    public void AppendNode(SceneObject splineNode)
    {
        var copy = Owner.AddChild(splineNode.Name);
        copy.Position = splineNode.Position;
        pathSpline.Nodes.Add(copy);
    }

    /// <summary>A node, and how far along the route it lies.</summary>
    public readonly record struct NodePathData(Node Node, float NodeDistance);
}
