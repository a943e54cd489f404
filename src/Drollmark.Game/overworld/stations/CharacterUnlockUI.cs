namespace Drollmark.Game.Overworld;

/// <summary>A character's picture, which is a grey silhouette until the character is unlocked.</summary>
public sealed class CharacterUnlockUI : Component
{
    private static readonly Colour Locked = new(0.44f, 0.44f, 0.44f);

    public string id = "";

    /// <summary>Needs the bool "Unlocked".</summary>
    public Animator? animator;
    public Renderer renderer = null!;

    public void Init()
    {
        if (Defs.characters.Get(id) is not { } def)
        {
            Log.Error($"failed to find character unlock ui id '{id}'");
            return;
        }

        var unlocked = Unlockables.character.IsUnlocked(def);
        animator?.SetBool("Unlocked", unlocked);
        renderer.Flash = unlocked ? Colour.Clear : Locked;
    }
}
