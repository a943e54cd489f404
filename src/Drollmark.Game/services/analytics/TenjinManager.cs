namespace Drollmark.Game.Services;

/// <summary>Connects the attribution kit at the start and whenever the game resumes.</summary>
public sealed class TenjinManager : Component
{
    public string apiKey = "";

    public static TenjinManager? instance => Singleton<TenjinManager>.Instance;

    protected override void OnCreate() => LongLived.Claim(this);

    protected override void OnFirstFrame() => Kits.Current.Attribution.Connect(apiKey);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Kits.Current.Attribution.Connect(apiKey);
    }
}
