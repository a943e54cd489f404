// PLACEHOLDER
namespace Drollmark.Game.Progression;

/// <summary>The hub of everything that the player can earn.</summary>
public sealed class Unlockables : Component
{
    private readonly CharacterUnlockables characterUnlockables = new();
    private readonly CardUnlockables cardUnlockables = new();

    public static Unlockables Instance => LongLived.GetOrCreate<Unlockables>();

    public static CharacterUnlockables character => Instance.characterUnlockables;

    public static CardUnlockables cards => Instance.cardUnlockables;

    protected override void OnCreate()
    {
        LongLived.Claim(this);

        // Start-up relies on this to load the tables and to notice a new day.
        _ = Defs.Instance;
        _ = SaveState.Instance;
    }
}
