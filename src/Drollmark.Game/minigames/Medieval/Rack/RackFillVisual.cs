namespace MZ.Minigame;

/// <summary>Shows how far one wheel of the rack has been turned.</summary>
public sealed class RackFillVisual : Component
{
    public required Image fillImage;
    public required Image fillBG;
    public required SceneObject fillComplete;

    public void SetFill(float share)
    {
        fillImage.FillAmount = share;
        if (share < 1)
            return;

        fillImage.Owner.SetActive(false);
        fillBG.Owner.SetActive(false);
        fillComplete.SetActive(true);
    }
}
