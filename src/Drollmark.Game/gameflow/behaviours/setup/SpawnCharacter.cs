namespace Drollmark.Game.GameFlow;

/// <summary>Puts one of the cast, or a figure of the template's own, under its object.</summary>
public sealed class SpawnCharacter : Component
{
    public CharacterType spawnType;
    public Template? customPrefab;

    /// <summary>When set, fills a fresh animator that takes the place of the figure's own.</summary>
    public Action<Animator>? startingAnimatorController;

    public SceneObject? instance { get; private set; }

    public Animator? animator { get; private set; }

    protected override void OnCreate()
    {
        if ((customPrefab ?? Resources.TryLoad<Template>($"CharPrefabs/CH_{spawnType}_Prefab")) is not { } template)
        {
            Log.Error($"Failed to spawn character of type {spawnType}");
            return;
        }

        instance = template.Spawn(Owner);
        animator = instance.Get<Animator>();
        if (animator is null || startingAnimatorController is null)
            return;
        animator.Remove();
        startingAnimatorController(animator = instance.Add<Animator>());
    }
}
