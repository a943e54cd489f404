namespace Drollmark.Game;

/// <summary>The station platform on which the map talks about safety.</summary>
internal static class Platform
{
    public static Drawing Art => Drawing.Load("scenes/mapinterface/pledge/platform");

    public static Toy Stationmaster(this SceneObject stage, float x, float y, float scale)
    {
        var master = stage.Toy(CharacterType.Ringer, x, y, scale);
        master.Hat.Place(Art["cap"], 0, 0);
        master.LeftArm.Slot.Place(Art["paddle"], 0, 0);
        return master;
    }
}
