/*
 * Passes callbacks through two queues: OnNextFrameUpdate fills the first, OnLateFrame moves them
 * to the second, and the following OnFrame runs them in the order they were added.
 */
namespace UPS;

/// <summary>Runs callbacks during the next frame. It outlives scenes, so that a scene change loses none.</summary>
public sealed class Dispatcher : Component
{
    private readonly Queue<OnFrameUpdateF> nextUpdateListeners = [];
    private readonly Queue<OnFrameUpdateF> queuedListeners = [];

    public delegate void OnFrameUpdateF();

    public static Dispatcher Instance => LongLived.GetOrCreate<Dispatcher>();

    public void OnNextFrameUpdate(OnFrameUpdateF callback) => queuedListeners.Enqueue(callback);

    protected override void OnCreate() => LongLived.Claim(this);

    protected override void OnFrame()
    {
        while (nextUpdateListeners.TryDequeue(out OnFrameUpdateF? callback))
            callback();
    }

    protected override void OnLateFrame()
    {
        // Moving them only here means that a callback which queues itself again waits for the next
        // frame instead of keeping OnFrame's loop going for ever.
        while (queuedListeners.TryDequeue(out OnFrameUpdateF? callback))
            nextUpdateListeners.Enqueue(callback);
    }
}
