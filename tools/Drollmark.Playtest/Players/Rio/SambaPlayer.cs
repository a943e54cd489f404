namespace Drollmark.Playtest.Players;

/// <summary>Takes each feather still standing by its plume and pulls it straight up until it has surely come out.</summary>
[Plays("Rio/Rio_Samba")]
internal sealed class SambaPlayer : Player<MinigameRioSamba>
{
    private const float Grip = 2.4f;
    private const float Pull = 190;

    protected override IEnumerable<Deed> Good()
    {
        Unanswered<SambaFeather> pulled = new();
        while (true)
        {
            var feather = Game.sambaFeathers
                .Where(feather => !feather.IsComplete() && !pulled.JustTried(feather))
                .MinBy(feather => Vector2.Distance(OnScreen(feather.Owner), Hands.Pointer));
            if (feather is null)
            {
                yield return Hands.Rest;
                continue;
            }

            pulled.Try(feather);
            var from = OnScreen(feather.Owner.ToWorld(new Vector3(0, Grip, 0)));
            yield return Hands.Drag(from, from + new Vector2(0, Pull), 2000);
        }
    }
}
