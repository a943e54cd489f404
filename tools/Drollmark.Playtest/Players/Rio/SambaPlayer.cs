namespace Drollmark.Playtest.Players;

/// <summary>Takes each feather still standing by its plume and pulls it straight up until it has surely come out.</summary>
[Plays("Rio/Rio_Samba")]
internal sealed class SambaPlayer : Player<MinigameRioSamba>
{
    private const float Grip = 2.4f;
    private const float Pull = 190;
    private const float Recheck = Hands.ReactionTime + 0.2f;

    protected override IEnumerable<Deed> Good()
    {
        Dictionary<SambaFeather, float> pulled = [];
        while (true)
        {
            var feather = Game.sambaFeathers
                .Where(feather => !feather.IsComplete() && !(pulled.TryGetValue(feather, out var at) && Time.Real < at + Recheck))
                .MinBy(feather => Vector2.Distance(OnScreen(feather.Owner), Hands.Pointer));
            if (feather is null)
            {
                yield return Hands.Rest;
                continue;
            }

            pulled[feather] = Time.Real;
            var from = OnScreen(feather.Owner.ToWorld(new Vector3(0, Grip, 0)));
            yield return Hands.Drag(from, from + new Vector2(0, Pull), 2000);
        }
    }
}
