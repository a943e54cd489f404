/*
 * Sends each request through one loop, which applies the given action to the targets that are
 * still alive and match the name.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Plays and stops particle systems, all together or by their object's name.</summary>
public sealed class PlayParticleEffect : Component
{
    public ParticleSystem[] targets = [];

    public void PlayEffect(string name) => Each(name, target => target.Play());

    public void StopEffect(string name) => Each(name, target => target.Stop());

    public void PlayAll() => Each(null, target => target.Play());

    public void StopAll() => Each(null, target => target.Stop());

    /// <summary>
    /// A null name matches every target. Otherwise the comparison is exact, case included, and
    /// several targets sharing a name are all affected.
    /// </summary>
    private void Each(string? name, Action<ParticleSystem> act)
    {
        foreach (var target in targets)
        {
            if (target.IsAlive() && (name is null || target.Owner.Name == name))
                act(target);
        }
    }
}
