/*
 * Flash starts a routine that sets and clears the renderer's flash colour flashCount times,
 * waiting for interval after each change.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Blinks the renderer on its object in a flat colour.</summary>
public sealed class HurtFlashEffect : Component
{
    private const int kDefaultCount = 3;

    public int flashCount = kDefaultCount;
    public Colour flashColor = Colour.White;
    public float interval = 1 / 60f;

    public void Flash() => StartRoutine(Blink(Owner.Require<Renderer>()));

    private IEnumerator<Wait> Blink(Renderer renderer)
    {
        // A negative count means 3, while 0 gives no blink. By default, 3 blinks of two 1/60 s
        // waits take about 0.1 s.
        for (var left = flashCount < 0 ? kDefaultCount : flashCount; left > 0; left--)
        {
            renderer.Flash = flashColor;
            yield return Wait.Seconds(interval);
            renderer.Flash = Colour.Clear;
            yield return Wait.Seconds(interval);
        }
    }
}
