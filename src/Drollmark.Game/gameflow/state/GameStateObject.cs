namespace Drollmark.Game.GameFlow;

/// <summary>A screen that a game state shows, and that reports back when it is done.</summary>
public class GameStateObject : Component
{
    protected Action? finishedCallback;

    public virtual void Show(Action? finishedCallback)
    {
        this.finishedCallback = finishedCallback;
        Owner.SetActive(true);
    }

    public virtual void Close()
    {
        Action? finished = finishedCallback;
        finishedCallback = null;
        finished?.Invoke();
    }

    public virtual void Restart()
    {
    }
}
