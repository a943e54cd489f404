namespace Drollmark.Game.Progression;

/// <summary>What the card book and the achievement list share: they cover the map with its backdrop, and can explain themselves.</summary>
public abstract class MapScreen : Component
{
    public const int kInfoDimmerOrder = 500;

    /// <summary>Its animator has the states "On" and "Off", the second of which hides it.</summary>
    public SceneObject infoPopup = null!;

    private SceneObject? background;

    public void ShowInfoPopup()
    {
        DarkenatorUI.Instance.Push(kInfoDimmerOrder).onPressed = HideInfoPopup;
        infoPopup.SetActive(true);
        infoPopup.Require<Animator>().Play("On");
    }

    public void HideInfoPopup()
    {
        DarkenatorUI.Instance.Pop();
        infoPopup.Require<Animator>().Play("Off");
    }

    protected override void OnEnable()
    {
        background = OverworldLogic.SpawnUIBackground(Owner);
        background?.SetSiblingIndex(0);
    }

    // Every frame, since a screen that is still fading out asks for the button back after this one has opened.
    protected override void OnLateFrame() => MapController.Instance?.uiCurrency?.TryShowPlusButton(false);

    protected override void OnDisable()
    {
        // The scene may be closing, which is no time to create the dimmers' stack.
        Singleton<DarkenatorUI>.Instance?.Clear();
        infoPopup.SetActive(false);
        Observers.RemoveAll(this);
        MapController.Instance?.uiCurrency?.TryShowPlusButton(true);
        background?.Destroy();
    }
}
