/*
 * Drives the leading car along the spline of trainPath and keeps the list of nodes still ahead.
 * SetDestination has the path built, saves the trip and fills NodeList; OnFrame then reports the
 * nodes reached, drops them and moves the cars until the list is empty. A car's Distance is a
 * share of the route, while a node's distance is a length, so HasReached divides by the route's
 * length.
 */
namespace Drollmark.Game.Overworld;

/// <summary>Runs its cars along the route, and tells the map's controller of every node that it passes.</summary>
public sealed partial class OverworldTrain : Component
{
    private const string kLoopSound = "Map_Train_Loop";
    private const string kLeavingSound = "Map_Train_Leaving";
    private const string kArrivingSound = "Map_Train_Arriving";

    // Shares of the route.
    private const float kEarliestStart = 0.01f;
    private const float kDefaultStart = 0.2f;
    private const float kNodeTolerance = 0.002f;

    public float trainSpeed = 1;
    public NodeSplinePath trainPath = null!;

    /// <summary>The leading car comes first.</summary>
    public List<TrainSegment> segments = [];
    public float segmentSeparation = 1;

    /// <summary>The first trip, when none has been saved.</summary>
    public Node? defaultTarget, defaultFrom;

    private readonly SavedTrainData savedTrainData = new();

    public TrainSegment Leader => segments[0];

    /// <summary>Where the current or the last trip goes.</summary>
    public Node? Target { get; private set; }

    /// <summary>The nodes still to be passed.</summary>
    public List<NodeSplinePath.NodePathData> NodeList { get; private set; } = [];

    public bool Travelling => NodeList.Count > 0;

    public bool Stopped { get; private set; }

    /// <summary>Refused while a trip is under way.</summary>
    public bool SetDestination(Node dest)
    {
        if (Travelling)
            return false;
        // The train stands there already, so the arrival is reported at once, without a route.
        if (dest == Target)
        {
            OverworldLogic.TrainPassedNode(dest);
            return true;
        }

        // Without a controller this is null, which gives an empty route and so a refusal below.
        var from = OverworldLogic.Instance?.NodeMap.GetClosestNode(Leader.Owner.Position);
        trainPath.SetDestination(from, dest);
        if (trainPath.NodeList.Count == 0)
        {
            // Staying put counts as an arrival, or no station would answer a touch again.
            OverworldLogic.Instance?.SetStationsInteractable(true);
            return false;
        }

        savedTrainData.Save(dest, from);
        Target = trainPath.TargetNode;
        // A negative product means that the second node lies behind the leading car: a way of (-5,
        // 0) against a Right of (1, 0) gives -5. The last car then takes the lead.
        if (trainPath.NodeList is [var first, var second, ..]
            && Vector3.Dot(second.Node.Owner.Position - first.Node.Owner.Position, Leader.Owner.Right) < 0)
        {
            FlipLeader();
        }

        // A copy, because OnFrame removes nodes from it while the path keeps its whole list.
        NodeList = [.. trainPath.NodeList];
        if (trainPath.Length > 0)
            PlaceAt(Math.Max(trainPath.pathSpline.NearestTo(Leader.Owner.Position), kEarliestStart));
        return true;
    }

    public void Stop()
    {
        Stopped = true;
        Audio.Stop(kArrivingSound);
        Audio.Stop(kLoopSound);
    }

    public void Resume() => Stopped = false;

    /// <summary>Makes the last car the leading one.</summary>
    public void FlipLeader()
    {
        segments.Reverse();
        // Must follow the reversal, since cars are coupled by their order in the list.
        Couple();
        foreach (var car in segments)
            car.trainArt.LocalAngle = (car.trainArt.LocalAngle + 180) % 360;
    }

    public void UpdateSegments()
    {
        foreach (var car in segments)
            car.UpdateDistance(trainSpeed);
    }

    public static void CleanupAudio()
    {
        Audio.Stop(kLoopSound);
        Audio.Stop(kLeavingSound);
        Audio.Stop(kArrivingSound);
    }

    protected override void OnCreate()
    {
        Couple();
        savedTrainData.ResetFromSave();
        // SetDestination starts from the node nearest to the leading car, so the car has to stand
        // here before the first frame.
        if ((savedTrainData.IsValid() ? savedTrainData.FromNode : defaultFrom) is { } start)
            Leader.Owner.Position = start.Owner.Position;
    }

    protected override void OnFirstFrame()
    {
        // A share of 1 puts the train at the end of its saved trip; the default trip begins a
        // fifth of the way along.
        var (target, share) = savedTrainData.IsValid() ? (savedTrainData.TargetNode, 1) : (defaultTarget, kDefaultStart);
        if (target is null)
            return;
        OverworldLogic.SetTrainDestination(target);
        PlaceAt(share);
    }

    protected override void OnFrame()
    {
        if (Stopped || !Travelling)
            return;
        // Stop silences the loop as well, so the leaving sound is heard again after Resume.
        if (!Audio.IsPlaying(kLoopSound))
        {
            Audio.Play(kLoopSound);
            Audio.Play(kLeavingSound);
        }

        // One frame can pass several nodes. A node is removed after its report, so SetDestination
        // still refuses a new trip meanwhile, and a stop made during the report keeps the later
        // nodes for Resume.
        while (Travelling && !Stopped && HasReached(NodeList[0]))
        {
            OverworldLogic.TrainPassedNode(NodeList[0].Node);
            NodeList.RemoveAt(0);
        }

        if (!Travelling)
        {
            CleanupAudio();
            Audio.Play(kArrivingSound);
        }

        UpdateSegments();
    }

    protected override void OnDisable() => CleanupAudio();

    /// <summary>
    /// On a route of length 50, a node at 25 counts as reached from a share of 0.498. A route
    /// without length has all its nodes reached at once.
    /// </summary>
    private bool HasReached(NodeSplinePath.NodePathData stop) =>
        trainPath.Length == 0 || Leader.Distance >= (stop.NodeDistance / trainPath.Length) - kNodeTolerance;

    private void PlaceAt(float share)
    {
        Leader.Distance = share;
        UpdateSegments();
    }

    private void Couple()
    {
        Leader.SetFollowSegment(null, 0);
        for (var i = 1; i < segments.Count; i++)
            segments[i].SetFollowSegment(segments[i - 1], segmentSeparation);
    }
}
