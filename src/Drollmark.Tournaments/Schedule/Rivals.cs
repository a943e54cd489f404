/*
 * Builds a match's made-up opponents from a random stream seeded with the match id, which is why
 * the same id gives the same rivals again. The names are shuffled first, then each rival's skill,
 * tries and id are drawn in turn from that one stream. The order and number of draws are thus part
 * of the result: one draw more or less changes all that follow it.
 */
namespace Drollmark.Tournaments.Schedule;

/// <summary>The rivals of a match, the same every time they are asked for, in every service that shares the match.</summary>
public static class Rivals
{
    private const int LeastSkill = 300, MostSkill = 2400;

    private static readonly string[] Names =
    [
        "Kettle Kate", "Clockwork Colin", "Toaster Tess", "Sprocket Sam", "Teapot Tilly", "Gramophone Gus", "Percolator Pip",
        "Mangle Maud", "Bellows Bert", "Egg-Timer Edie", "Sewing-Box Sid", "Lantern Lou", "Tin-Drum Theo", "Spinning-Top Sue",
        "Cuckoo Clem", "Music-Box Molly", "Bicycle-Bell Bo", "Pepper-Mill Pam", "Key-Wind Kit", "Whistle Wren", "Flat-Iron Flo",
        "Coffee-Pot Cal", "Thimble Thea", "Weathervane Walt", "Alarm-Clock Al", "Milk-Churn Meg", "Doorbell Dot", "Pram Wheel Pete",
        "Ticker Tom", "Mixer Mo", "Spindle Sal", "Tin Soldier Ted",
    ];

    public static IReadOnlyList<Rival> Of(string matchId, Tournament tournament)
    {
        var terms = tournament.Terms;
        var random = SplitMix.Of("rivals/" + matchId);
        var names = Names.OrderBy(_ => random.Next()).Take(terms.Rivals).ToArray();
        var rivals = new List<Rival>(names.Length);
        var length = tournament.End - tournament.Start;
        for (var i = 0; i < names.Length; i++)
        {
            var skill = LeastSkill + random.NextDouble() * (MostSkill - LeastSkill);
            // Gives 1 to AttemptsPerMatch tries, within the first 95% of the tournament. A skill
            // of 1000 scores from 600 to just under 1100. ToArray makes these draws now, before
            // the id below takes its own.
            var tries = Enumerable.Range(0, 1 + random.Below(terms.AttemptsPerMatch))
                .Select(_ => (At: tournament.Start + (long)(random.NextDouble() * length * 0.95), Score: (int)(skill * (0.6 + 0.5 * random.NextDouble()))))
                .OrderBy(attempt => attempt.At)
                .ToArray();
            rivals.Add(new Rival($"toy-{random.Next() % 0xFFFFFFFF:x8}", names[i], tries));
        }

        return rivals;
    }
}
