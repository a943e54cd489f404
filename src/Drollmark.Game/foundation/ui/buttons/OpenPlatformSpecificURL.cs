namespace Drollmark.Game.Foundation;

/// <summary>A button's target that opens the link for this platform.</summary>
public sealed class OpenPlatformSpecificURL : Component
{
    public string urlIOS = "";

    /// <summary>Also serves every other platform.</summary>
    public string urlAndroid = "";

    public void OpenURL() => App.OpenLink(OperatingSystem.IsIOS() ? urlIOS : urlAndroid);
}
