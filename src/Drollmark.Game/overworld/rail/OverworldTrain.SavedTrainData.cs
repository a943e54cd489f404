/*
 * Carries the last trip from one map scene to the next as indices into the map's node array. Save
 * hands this object to GameStateManager, and the next train copies its ids with ResetFromSave.
 */
namespace Drollmark.Game.Overworld;

public sealed partial class OverworldTrain
{
    /// <summary>The last trip, as node ids, so that the next map scene can put the train back.</summary>
    public sealed class SavedTrainData
    {
        private const int kNone = -1;

        public int targetNode = kNone;
        public int fromNode = kNone;

        public Node? TargetNode => Map?.GetNodeFromID(targetNode);

        public Node? FromNode => Map?.GetNodeFromID(fromNode);

        private static NodeMap? Map => OverworldLogic.Instance?.NodeMap;

        public bool IsValid() => targetNode != kNone && fromNode != kNone;

        public void Save(Node? target, Node? from)
        {
            Remember(target, from);
            GameStateManager.InstanceOrNull?.SavedTrainData = this;
        }

        public void ResetFromSave()
        {
            // The ids are turned into nodes and back, so one that is out of range on the present
            // map becomes -1.
            if (GameStateManager.InstanceOrNull?.SavedTrainData is { } saved)
                Remember(saved.TargetNode, saved.FromNode);
        }

        private void Remember(Node? target, Node? from) =>
            (targetNode, fromNode) = (Map?.GetNodeID(target) ?? kNone, Map?.GetNodeID(from) ?? kNone);
    }
}
