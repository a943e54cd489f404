namespace Drollmark.Game.Foundation;

/// <summary>Makes the back key click the <see cref="Button"/> on its object, unless something in front covers it.</summary>
public sealed class AndroidBackButtonRelay : Component
{
    protected override void OnFrame()
    {
        if (Input.KeyDown(KeyCode.Escape) && Owner.Require<Button>() is { IsWithinReach: true } button)
            button.Click();
    }
}
