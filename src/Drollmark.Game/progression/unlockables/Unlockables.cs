namespace Drollmark.Game.Progression;

/// <summary>The hub of everything that the player earns outside a run. Creates itself on first use.</summary>
public sealed class Unlockables : Component
{
    private CharacterUnlockables _character = null!;
    private CardUnlockables _cards = null!;
    private StationUnlockables _station = null!;
    private Achievements _achievements = null!;
    private RewardUnlockables _rewards = null!;

    public static Unlockables Instance => LongLived.GetOrCreate<Unlockables>();

    public static CharacterUnlockables character => Instance._character;

    public static CardUnlockables cards => Instance._cards;

    public static StationUnlockables station => Instance._station;

    public static Achievements achievements => Instance._achievements;

    public static RewardUnlockables rewards => Instance._rewards;

    protected override void OnCreate()
    {
        if (!LongLived.Claim(this))
            return;

        (_character = Owner.Add<CharacterUnlockables>()).Init();
        (_cards = Owner.Add<CardUnlockables>()).Init();
        (_station = Owner.Add<StationUnlockables>()).Init();

        // Achievements are judged as soon as they are live, so yesterday's progress has to be gone by then.
        SaveState.daily.BeginDay();
        (_achievements = Owner.Add<Achievements>()).Init();
        _rewards = Owner.Add<RewardUnlockables>();
    }
}
