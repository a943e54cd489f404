namespace Drollmark.Playtest.Players;

/// <summary>Shuts the nearest shutters that stand open, one after another, and never the same one twice.</summary>
[Plays("Winter/Winter_Avalanche")]
internal sealed class AvalanchePlayer : Player<MinigameWinterAvalanche>
{
    protected override IEnumerable<Deed> Good()
    {
        HashSet<SceneObject> shut = [];
        while (true)
        {
            // Swung back against the wall, a shutter's panels show their backs.
            var open = All<TouchableObject>().Select(shutter => shutter.Owner)
                .Where(window => !shut.Contains(window) && window["left"].LocalScale.X < 0)
                .MinBy(window => Vector2.Distance(OnScreen(window), Hands.Pointer));
            if (open is null)
            {
                yield return Hands.Rest;
                continue;
            }

            shut.Add(open);
            yield return Hands.Click(OnScreen(open));
        }
    }
}
