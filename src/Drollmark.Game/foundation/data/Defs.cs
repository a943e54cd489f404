/*
 * Gives the game one shared set of definition tables through static properties that go through
 * Instance. OnCreate adds each table to its own owner and initialises it before it adds the next.
 * A table can therefore use only those loaded before it, since the later fields are still null.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The game's definition tables, all loaded on first use and never changed.</summary>
public sealed class Defs : Component
{
    private CardDefs _cards = null!;
    private AchievementDefs _achievements = null!;
    private RewardDefs _rewards = null!;
    private StationDefs _stations = null!;
    private MinigameDefs _minigames = null!;
    private CharacterDefs _characters = null!;
    private MiscDefs _misc = null!;

    public static Defs Instance => LongLived.GetOrCreate<Defs>();

    public static CardDefs cards => Instance._cards;

    public static AchievementDefs achievements => Instance._achievements;

    public static RewardDefs rewards => Instance._rewards;

    public static StationDefs stations => Instance._stations;

    public static MinigameDefs minigames => Instance._minigames;

    public static CharacterDefs characters => Instance._characters;

    public static MiscDefs misc => Instance._misc;

    protected override void OnCreate()
    {
        // When the claim fails, this component loads nothing and its fields stay null.
        if (!LongLived.Claim(this))
            return;

        // Achievements name cards and characters, so those load first.
        (_cards = Owner.Add<CardDefs>()).Init();
        (_rewards = Owner.Add<RewardDefs>()).Init();
        (_characters = Owner.Add<CharacterDefs>()).Init();
        (_achievements = Owner.Add<AchievementDefs>()).Init();
        (_stations = Owner.Add<StationDefs>()).Init();
        (_minigames = Owner.Add<MinigameDefs>()).Init();
        (_misc = Owner.Add<MiscDefs>()).Init();
    }
}
