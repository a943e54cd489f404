// PLACEHOLDER
namespace Drollmark.Game;

public static class MapInterface
{
    public static void AddTo(SceneObject root)
    {
        var canvas = root.Interface();
        foreach (var id in new[] { PanelID.MapHUD, PanelID.Inventory, PanelID.Settings, PanelID.Shop })
            canvas.Panel(id);
        RunOverlay.AddTo(canvas);
    }
}
