namespace Drollmark.Playtest.Players;

/// <summary>
/// Grips the tongs by their handles as the card says, before the clock starts, and after each blow moves the pointer back by as much
/// as the shoe was knocked from the middle mark, as a hand that has got the feel of it does.
/// </summary>
[Plays("Medieval/Medieval_BlackSmithery")]
internal sealed class BlackSmitheryPlayer : Player<MiniGameMedievalBlackSmithery>
{
    /// <summary>Pixels of pointer for a pixel of the shoe, as the hand learns it in the first few moves: the shoe goes further.</summary>
    private const float PointerPerShoe = 1.07f;
    private const float Slack = 6;
    private const float Steadily = 400;
    private const float Settle = 0.12f;

    protected override MinigameStates BeginsIn => MinigameStates.PreGameDelay;

    protected override IEnumerable<Deed> Good()
    {
        var (tongs, middle) = (Part("tongs"), Part("middle"));
        yield return Hands.MoveTo(OnScreen(tongs.ToWorld(new Vector3(5.2f, 0, 0))));
        yield return Hands.Press();
        while (true)
        {
            var off = OnScreen(tongs).Y - OnScreen(middle).Y;
            if (Math.Abs(off) <= Slack)
            {
                yield return Hands.Rest;
                continue;
            }

            // One correction, then a look at how it came out once it has had time to.
            Hands.Aim(Hands.Pointer - new Vector2(0, off * PointerPerShoe), Steadily);
            yield return Hands.Wait(Hands.ReactionTime + Settle);
        }
    }

    private SceneObject Part(string name) => Game.Owner.Descendants().First(thing => thing.Name == name);
}
