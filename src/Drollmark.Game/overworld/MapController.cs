// PLACEHOLDER
namespace Drollmark.Game.Overworld;

public sealed class MapController : Component
{
    public PopupWindowUI? popupController;
    public UICurrency? uiCurrency;

    public static MapController? Instance => Singleton<MapController>.Instance;

    public Screens minigamePopup = new(), krawPopup = new(), trainSafetyUI = new();

    public sealed class Screens
    {
        public void SetStationType(StationType station) { }

        public void Show() { }

        public void Show(Action closed) => closed();
    }
}
