namespace MZ.Minigame;

/// <summary>Tap to press an anvil overhead.</summary>
public sealed class MiniGameExtremeAnvil : MiniGameTapBase
{
    protected override void OnPostGameDelay(bool success) => charAnim?.SetBool(success ? "Success" : "Fail", true);
}
