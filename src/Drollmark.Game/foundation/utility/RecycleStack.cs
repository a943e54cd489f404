namespace Drollmark.Game.Foundation;

/// <summary>A pool of objects made from one template.</summary>
public sealed class RecycleStack
{
    private readonly Stack<SceneObject> pool = [];

    public void Recycle(SceneObject item)
    {
        item.SetActive(false);
        pool.Push(item);
    }

    /// <param name="parent">Where a new object is made; a pooled one stays where it is.</param>
    public SceneObject RetrieveOrCreate(Template template, bool setActive = true, SceneObject? parent = null)
    {
        SceneObject item = pool.TryPop(out SceneObject? pooled) && pooled.IsAlive() ? pooled : template.Spawn(parent);
        if (setActive)
            item.SetActive(true);
        return item;
    }
}
