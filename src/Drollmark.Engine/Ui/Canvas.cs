namespace Drollmark.Engine;

/// <summary>
/// Makes its tree an overlay, drawn after the world in screen pixels, with its origin in the middle of the screen. Anything in the tree
/// can take a sorting order of its own through <see cref="SceneObject.SortingOrder"/>; a canvas within a canvas does nothing more.
/// </summary>
public sealed class Canvas : Component
{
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
