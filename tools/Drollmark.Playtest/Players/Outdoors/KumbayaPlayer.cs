namespace Drollmark.Playtest.Players;

/// <summary>The song cannot be lost: the careless player's early taps only sound sour.</summary>
[Plays("Outdoors/Outdoors_Kumbaya")]
internal sealed class KumbayaPlayer : RingPlayer<MinigameOutdoorsKumbaya>;
