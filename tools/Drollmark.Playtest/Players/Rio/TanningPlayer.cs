namespace Drollmark.Playtest.Players;

/// <summary>
/// Turns each sunbather over the first time it sparkles, and again whenever it smokes; a second sparkle means that both sides are
/// done, and the tick that follows says so.
/// </summary>
[Plays("Rio/Rio_Tanning")]
internal sealed class TanningPlayer : Player<MiniGameRioTanning>
{
    private const float Settle = 0.5f;

    protected override IEnumerable<Deed> Good()
    {
        Dictionary<TanningCharacter, float> turnedAt = [];
        HashSet<TanningCharacter> turnedOnSparkle = [];
        while (true)
        {
            var due = Game.characters.FirstOrDefault(one =>
                Time.Real - turnedAt.GetValueOrDefault(one, float.MinValue) > Settle && Shows(one) is var (sparkles, smokes)
                && (smokes || (sparkles && !turnedOnSparkle.Contains(one))));
            if (due is null)
            {
                yield return Hands.Rest;
                continue;
            }

            if (Shows(due).Sparkles)
                turnedOnSparkle.Add(due);
            turnedAt[due] = Time.Real;
            yield return Hands.Click(OnScreen(due.Owner.Position + new Vector3(0, 0.15f, 0)));
        }
    }

    // What shows above a sunbather that is in the sun: sparkles, then smoke.
    private static (bool Sparkles, bool Smokes) Shows(TanningCharacter sunbather)
    {
        if (!sunbather.Owner.IsActiveInHierarchy)
            return (false, false);
        var effects = sunbather.spawnedChildLocator.Children;
        return (effects[0].IsActive, effects[1].IsActive);
    }
}
