namespace Drollmark.Game;

/// <summary>Gathers what the night darkens, and the lights that it turns on. The toys and the signs stay bright.</summary>
internal sealed class MapNight
{
    private static readonly Colour Moonlight = Colour.Hex(0x6f78c8);
    private static readonly Colour Lamplight = Colour.Hex(0xc4bce4);

    private readonly List<Renderer> dark = [];
    private readonly List<Renderer> dim = [];
    private readonly List<ReactToDayNight.HideData> hidden = [];

    public void Darken(SceneObject scenery) => Gather(scenery, dark);

    /// <summary>For what the player must still make out.</summary>
    public void Dim(SceneObject thing) => Gather(thing, dim);

    public void ShowAtNight(SceneObject lights) => hidden.Add(new(TimeOfDay.Day, lights.Hidden()));

    public void ShowByDay(SceneObject thing) => hidden.Add(new(TimeOfDay.Night, thing));

    public void AddTo(SceneObject map) => map.Add(new ReactToDayNight
    {
        hideData = [.. hidden],
        tintData = [new(Colour.White, Moonlight, [.. dark]), new(Colour.White, Lamplight, [.. dim])],
    });

    private void Gather(SceneObject thing, List<Renderer> tinted)
    {
        var lights = thing.Find("lights");
        if (lights is not null)
            ShowAtNight(lights);
        tinted.AddRange(thing.GetAllInChildren<Renderer>(includeInactive: true)
            .Where(part => lights is null || !part.Owner.IsWithin(lights)));
    }
}
