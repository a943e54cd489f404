/*
 * Carries one title's pictures, store addresses and bundle ids; Link gives gameUrlAndroid on
 * Android and gameUrl elsewhere, with no fallback when the chosen one is empty.
 */
namespace Drollmark.Game.Services;

/// <summary>One of our other titles.</summary>
public sealed class CrossPromoData
{
    public bool disabled;
    public string bundleID = "";
    public string gameUrl = "";

    /// <summary>The icon's looping animation.</summary>
    public Template? iconClip;
    public Template? panelImage;
    public bool isAndroid;
    public string gameUrlAndroid = "";
    public string bundleIDAndroid = "";

    public string Link => App.Platform == RuntimePlatform.Android ? gameUrlAndroid : gameUrl;
}
