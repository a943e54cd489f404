/*
 * Offers each fade and flash as a method that takes only a duration, with the colour fixed by the
 * method or read from coverColor, and passes it to the cover registered under targetId.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Lets a button or an animation work a <see cref="ScreenCover"/>.</summary>
public sealed class TriggerScreenCover : Component
{
    public ScreenCoverIDs targetId;
    public Colour coverColor = Colour.Black;

    /// <summary>
    /// Looked up afresh at each use, so a cover created after this component is still found. While
    /// none is registered, the calls do nothing.
    /// </summary>
    private ScreenCover? Cover => ScreenCover.Get(targetId);

    public void FadeOffBlack(float duration) => Cover?.FadeOff(duration, Colour.Black);

    public void FadeOffWhite(float duration) => Cover?.FadeOff(duration, Colour.White);

    public void FadeOffColor(float duration) => Cover?.FadeOff(duration, coverColor);

    public void FadeOnBlack(float duration) => Cover?.FadeOn(duration, Colour.Black);

    public void FadeOnWhite(float duration) => Cover?.FadeOn(duration, Colour.White);

    public void FadeOnColor(float duration) => Cover?.FadeOn(duration, coverColor);

    public void FadeFlashBlack(float duration) => Cover?.Flash(duration, Colour.Black);

    public void FadeFlashWhite(float duration) => Cover?.Flash(duration, Colour.White);

    public void FadeFlashColor(float duration) => Cover?.Flash(duration, coverColor);
}
