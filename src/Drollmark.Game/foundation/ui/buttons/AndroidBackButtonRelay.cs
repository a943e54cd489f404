namespace Drollmark.Game.Foundation;

/// <summary>
/// Makes the back key click the <see cref="Button"/> on its object, unless something in front covers it. One press clicks one button:
/// a screen that the click brings up does not take the same press.
/// </summary>
public sealed class AndroidBackButtonRelay : Component
{
    private static readonly AppStatic<int> FrameOfLastClick = new(() => -1);

    protected override void OnFrame()
    {
        if (Input.KeyDown(KeyCode.Escape) && FrameOfLastClick.Value != Time.FrameCount && Owner.Require<Button>() is { IsWithinReach: true } button)
        {
            FrameOfLastClick.Value = Time.FrameCount;
            button.Click();
        }
    }
}
