namespace Tallowby.Management;

/// <summary>Switches its object off on some platforms.</summary>
public sealed class DestroyForPlatforms : Component
{
    public PlatformFlags DestroyOnPlatforms { get; set; }

    protected override void OnEnable()
    {
        if ((App.Platform & DestroyOnPlatforms) != 0)
            Owner.SetActive(false);
    }
}
