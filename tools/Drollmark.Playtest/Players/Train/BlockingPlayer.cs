namespace Drollmark.Playtest.Players;

/// <summary>Clicks each passenger who still stands in a door of the train, nearest first.</summary>
[Plays("Train/Train_Blocking")]
internal sealed class BlockingPlayer : Player<MiniGameTrainBlocking>
{
    private const float PointerSpeed = 2400;
    private const float PlatformEdge = -1.6f;

    /// <summary>Above the feet, at the middle of the body.</summary>
    private const float BodyHeight = 1;

    protected override IEnumerable<Deed> Good()
    {
        List<SceneObject> clicked = [];
        while (true)
        {
            var blocker = Game.characters
                .Where(character => character.IsActiveInHierarchy && character.XY.Y > PlatformEdge && !clicked.Contains(character))
                .MinBy(character => Vector2.Distance(OnScreen(character), Hands.Pointer));
            if (blocker is null)
            {
                yield return Hands.Rest;
                continue;
            }

            clicked.Add(blocker);
            yield return Hands.InTurn(Hands.MoveTo(OnScreen(blocker.XY + new Vector2(0, BodyHeight)), PointerSpeed), Hands.Click());
        }
    }
}
