namespace Drollmark.Game.Overworld;

/// <summary>The railway as a graph, and the search for the shortest way through it.</summary>
public sealed class NodeMap : Component
{
    private const float kHighestCost = 10_000_000;
    private const float kFurthestNode = 1_000_000;

    /// <summary>A node's index is its id, which outlasts the scene.</summary>
    public Node[] AllNodes = [];

    /// <summary>Where the train may make a safety stop.</summary>
    public Node[] SafetyNodes = [];

    public List<OverworldStation> TrainStations { get; private set; } = [];

    /// <summary>Finds the shortest route, both ends included.</summary>
    public static bool SearchAStar(Node? from, Node? to, out List<Node> nodes)
    {
        nodes = [];
        if (from is null || to is null)
            return false;

        List<Node> open = [from], closed = [];
        Dictionary<Node, SearchData> reached = new() { [from] = new(0, from.DistanceTo(to), null) };
        for (var current = from; current != to; current = GetLowestFCostNode(open, reached))
        {
            if (current is null)
                return false;
            open.Remove(current);
            closed.Add(current);
            foreach (var connection in current.Connections)
            {
                if (connection.GetOtherNode(current) is not { } other || closed.Contains(other))
                    continue;
                open.Add(other);
                var cost = reached[current].GCost + connection.GetCost();
                if (!reached.TryGetValue(other, out var known) || cost < known.GCost)
                    reached[other] = new SearchData(cost, other.DistanceTo(to), current);
            }
        }

        for (var node = to; node is not null; node = reached[node].nodeParent)
            nodes.Add(node);
        nodes.Reverse();
        return true;
    }

    public static Node? GetLowestFCostNode(List<Node> openList, Dictionary<Node, SearchData> searchData) =>
        FirstLowest(openList, node => searchData[node].FCost, kHighestCost);

    public Node? GetClosestNode(Vector3 position) =>
        FirstLowest(AllNodes, node => Vector3.Distance(node.Owner.Position, position), kFurthestNode);

    public Node? GetNodeFromID(int id) => AllNodes.IsValidIndex(id) ? AllNodes[id] : null;

    /// <summary>-1 for a node that is not on this map.</summary>
    public int GetNodeID(Node? node) => Array.IndexOf(AllNodes, node);

    protected override void OnCreate() =>
        TrainStations = [.. AllNodes.Select(node => node.Owner.Get<OverworldStation>()).OfType<OverworldStation>()];

    private static Node? FirstLowest(IEnumerable<Node> nodes, Func<Node, float> measure, float below) =>
        nodes.Where(node => measure(node) < below).MinBy(measure);

    /// <summary>The cost of the way to a node, the estimate of the rest, and the node before it.</summary>
    public sealed record SearchData(float GCost, float HCost, Node? nodeParent)
    {
        public float FCost => GCost + HCost;
    }
}
