namespace Drollmark.Desktop;

/// <summary>A way of getting the game's picture into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Paints and shows a frame at the window's size in pixels. False when there is nothing to paint on.</summary>
    bool TryDraw();

    /// <summary>What the window showed has been lost, as when it was covered: the next frame is shown whole.</summary>
    void Forget();
}
