namespace Drollmark.Engine;

/// <summary>
/// Makes its tree an overlay, drawn after the world in screen pixels, with its origin in the middle of the screen. Anything in the tree
/// can take a sorting order of its own through <see cref="SceneObject.SortingOrder"/>; a canvas within a canvas does nothing more.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// The canvas fills the whole screen with something opaque, so that nothing drawn behind it can show while it is drawn at full
    /// opacity: that is still made ready, so that it is at hand when the canvas goes, but it is not drawn.
    /// </summary>
    public bool HidesWhatIsBehind { get; set; }

    private protected override void OnAttach()
    {
        if (Owner.Parent?.GetInParents<Canvas>() is not null)
            return;
        Owner.IsScreenRoot = true;
        Owner.SortingOrder ??= 0;
        Owner.LocalXY = Screen.Centre;
        Owner.GetOrAdd<Box>().Size = Screen.Size;
    }
}
