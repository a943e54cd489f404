/*
 * Steps or sets the language through LocManager, which stores it and calls back into
 * RefreshAllLocalizedText. That call first runs the handlers of the subscribed components and then
 * dispatches RefreshLocales for listeners on the system bus. One notifier is held as the
 * singleton, and LocalisedComponent subscribes to it when enabled.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Tells a scene's localised components when the language changes. The loaded scenes hold one between them.</summary>
public sealed class LocNotifier : Component
{
    private const int kNumLanguages = (int)LocManager.Languages.Count;

    public delegate void OnRefreshText();

    public event OnRefreshText? OnRefreshTextEvent;

    public static LocNotifier? instance => Singleton<LocNotifier>.Instance;

    public void RefreshAllLocalizedText()
    {
        OnRefreshTextEvent?.Invoke();
        Observers.system.Dispatch(new SystemObserver.RefreshLocales());
    }

    public void ChangeToNextLanguage() => ChangeLanguage(increase: true);

    public void ChangeToPreviousLanguage() => ChangeLanguage(increase: false);

    public void ChangeLanguage(bool increase)
    {
        // Stepping back adds 4 instead of subtracting 1, which keeps the sum from going negative:
        // with five languages, English gives (0 + 4) % 5 = 4, Portuguese, and Portuguese steps
        // forward to (4 + 1) % 5 = 0.
        if (LocManager.Instance is { } texts)
            ChangeLanguage((LocManager.Languages)(((int)texts.CurrentLanguage + (increase ? 1 : kNumLanguages - 1)) % kNumLanguages));
    }

    public void ChangeLanguage(LocManager.Languages language)
    {
        LocManager.Instance?.SetLanguage(language);
        // Must follow SetLanguage, since it writes whatever CurrentLanguage then is.
        LocManager.Instance?.SaveLanguageSelection();
        Helpers.ClearMemory();
    }

    public void UnbindAll() => OnRefreshTextEvent = null;

    /// <summary>Subscribes the components that were enabled before this notifier existed.</summary>
    public void SetupListeners() => Scenes.FindAll<LocalisedComponent>().ForEach(component => component.RegisterRefreshEvent(this));

    protected override void OnCreate()
    {
        // The first notifier stays, because components are already subscribed to it.
        if (instance is not null)
        {
            Log.Warning("LocNotifier already exists");
            LongLived.Discard(this);
            return;
        }

        Singleton<LocNotifier>.Instance = this;
        RefreshAllLocalizedText();
    }
}
