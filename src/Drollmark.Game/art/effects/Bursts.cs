namespace Drollmark.Game.Art;

public static class Bursts
{
    private const int InFrontOfActors = 5000;

    /// <summary>A one-off effect where an object is. It outlives the object being hidden, but not its minigame or screen.</summary>
    public static void Burst(this SceneObject at, ParticleStyle style, float size = 1) => at.Burst(style, at.XY, size);

    /// <summary>As above, at a world point; <paramref name="within"/> only says which minigame or screen it belongs to.</summary>
    public static void Burst(this SceneObject within, ParticleStyle style, Vector2 point, float size = 1)
    {
        var canvas = within.GetInParents<Canvas>()?.Owner;
        var home = canvas ?? within.GetInParents<EffectsHome>()?.Owner ?? Scenes.Active.Root;
        home.Spawn("Burst", burst =>
        {
            burst.Layer = within.Layer;
            burst.Position = point.WithZ(within.Position.Z);
            burst.SortingOrder = InFrontOfActors;
            burst.LocalScale = new Vector3(size * (canvas is null ? home.Get<EffectsHome>()?.Scale ?? 1 : Sprite.StandardPixelsPerUnit));
            burst.Add(new ParticleSystem(style with { Rate = 0, Burst = Math.Max(style.Burst, (int)style.Rate) }) { IsOneShot = true });
        });
    }

    /// <summary>An emitter on a new child, which runs while it is active unless <paramref name="playing"/> is false.</summary>
    public static ParticleSystem Stream(this SceneObject parent, ParticleStyle style, float x = 0, float y = 0, bool playing = true) =>
        parent.AddChild("Stream").At(x, y).Add(new ParticleSystem(style) { PlaysOnEnable = playing });
}
