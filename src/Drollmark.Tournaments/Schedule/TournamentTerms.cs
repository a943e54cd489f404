namespace Drollmark.Tournaments.Schedule;

/// <summary>
/// What every tournament of a kind is like. The texts keep to the client's word rules: only the featured title has one of the words
/// that mark a featured tournament ("real", "voucher", "featured", "special", "amazon"); token prizes say first, second or third in
/// their titles and none of the words that mark a prize of the real world ("popsocket", "echo", "fire", "real", "amazon", "voucher"),
/// and the featured prizes have such a word.
/// </summary>
public sealed record TournamentTerms(
    TournamentKind Kind, string Title, string Subtitle, string ImageName, int AttemptsPerMatch, int PlayersPerMatch, int Rivals,
    IReadOnlyList<PrizeBundle> Prizes)
{
    public const int MatchesPerPlayer = 1;

    private static readonly PrizeBundle[] Tokens =
    [
        new(1, 1, "First Prize", "Tokens for first place", "GameOnPrize_Tokens", "tokens-first", RealWorld: false),
        new(2, 2, "Second Prize", "Tokens for second place", "GameOnPrize_Tokens", "tokens-second", RealWorld: false),
        new(3, 3, "Third Prize", "Tokens for third place", "GameOnPrize_Tokens", "tokens-third", RealWorld: false),
    ];

    private static readonly PrizeBundle[] Things =
    [
        new(1, 1, "Toy Shop Voucher", "A voucher for a real wind-up toy, posted to you", "GameOnPrize_Voucher", "voucher", RealWorld: true),
        new(2, 3, "Wind-Up Key Ring", "A real tin key ring, posted to you", "GameOnPrize_KeyRing", "key-ring", RealWorld: true),
    ];

    public static TournamentTerms Of(TournamentKind kind) => kind switch
    {
        TournamentKind.Daily => new(kind, "Daily Tin Cup", "A new cup every day", "GameOnEventImage_Daily", 5, 50, 12, Tokens),
        TournamentKind.Weekly => new(kind, "Weekly Grand Wind-Up", "Seven days to climb", "GameOnEventImage_Weekly", 10, 100, 20, Tokens),
        TournamentKind.Quarter => new(kind, "Quick Wind-Up", "Fifteen minutes, three tries", "GameOnEventImage_Quick", 3, 20, 6, Tokens),
        TournamentKind.Featured => new(kind, "Featured Toy Box", "Win a prize you can hold", "", 3, 30, 8, Things),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The free text that the entry replies carry; the client only writes it to its diagnostic log.</summary>
    public string Metadata => $$"""{"kind":"{{Kind.ToString().ToLowerInvariant()}}"}""";
}
