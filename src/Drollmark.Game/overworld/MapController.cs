// PLACEHOLDER
namespace Drollmark.Game.Overworld;

public sealed class MapController : Component
{
    public PopupWindowUI? popupController;
    public UICurrency? uiCurrency;

    public static MapController? Instance => Singleton<MapController>.Instance;
}
