namespace Drollmark.Game.Foundation;

/// <summary>Shows something that depends on the language: refreshed when enabled, and at each change while it stays so.</summary>
public abstract class LocalisedComponent : Component
{
    private LocNotifier? notifier;

    public bool registered => notifier.IsAlive();

    public abstract void RefreshText();

    public void RegisterRefreshEvent(LocNotifier? source)
    {
        Unregister();
        notifier = source;
        notifier?.OnRefreshTextEvent += RefreshText;
    }

    protected override void OnEnable()
    {
        RegisterRefreshEvent(LocNotifier.instance);
        RefreshText();
    }

    protected override void OnDisable() => Unregister();

    private void Unregister()
    {
        notifier?.OnRefreshTextEvent -= RefreshText;
        notifier = null;
    }
}
