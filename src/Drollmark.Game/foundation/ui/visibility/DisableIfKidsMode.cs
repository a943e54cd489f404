/*
 * Hides its object if the kids mode flag is saved, checking on enabling and at each
 * OnKidsModeModified call.
 */
namespace Drollmark.Game.Foundation;

public sealed class DisableIfKidsMode : DisableIf<DisableIfKidsMode>
{
    public static void OnKidsModeModified() => CheckAll();

    public override bool CheckIfNeedsToBeDisabled() => DisableFor(SaveState.kIsKidsMode, nameof(SaveState.kIsKidsMode));
}
