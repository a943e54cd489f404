namespace Drollmark.Game.Foundation;

/// <summary>A button's target that steps to the next language.</summary>
public sealed class LanguageButton : Component
{
    public void NextLanguage() => LocNotifier.instance?.ChangeToNextLanguage();
}
