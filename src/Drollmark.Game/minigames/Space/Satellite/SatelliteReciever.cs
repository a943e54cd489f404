namespace MZ.Minigame;

/// <summary>What a laser has to hit: the middle of a satellite, or the dish at the end of the chain.</summary>
public sealed class SatelliteReciever : Component
{
    public Animator? anim;

    /// <summary>The satellite that it feeds; the last dish has none.</summary>
    public SpaceSatellite? OwningSatellite { get; private set; }

    public bool Powered
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            anim?.SetBool("Powered", value);
            if (changed)
                OwningSatellite?.OnPowerChanged(value);
        }
    }

    /// <summary>The first satellite to ask becomes the owner.</summary>
    public void Claim(SpaceSatellite satellite) => OwningSatellite ??= satellite;
}
