namespace Drollmark.Game.Foundation;

/// <summary>A bus, as <see cref="Observers"/> sees it.</summary>
public interface IBaseObserver
{
    void Poll();

    int RemoveAll(object target, bool force);
}
