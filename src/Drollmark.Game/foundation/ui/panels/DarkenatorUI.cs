namespace Drollmark.Game.Foundation;

/// <summary>The scene's stack of full-screen dimmers. Creates itself on first use.</summary>
public sealed class DarkenatorUI : Component
{
    public const string kTemplatePath = "UI/Darkenator";

    private readonly List<DarkenatorItemUI> stack = [];

    public static DarkenatorUI Instance => Singleton<DarkenatorUI>.Instance ??= new SceneObject(nameof(DarkenatorUI)).Add<DarkenatorUI>();

    /// <summary>Dims everything with a lower sorting order.</summary>
    public DarkenatorItemUI Push(int sortingOrder)
    {
        Template template = Resources.Load<Template>(kTemplatePath) ?? (_ => { });
        DarkenatorItemUI item = template.Spawn(PanelManager.Instance.uiParent).Add<DarkenatorItemUI>();
        item.Init(sortingOrder);
        stack.Add(item);
        return item;
    }

    /// <summary>Removes the top dimmer; null when there is none.</summary>
    public DarkenatorItemUI? Pop()
    {
        if (stack is not [.., var top])
            return null;

        Destroy(top);
        return top;
    }

    public void Clear()
    {
        while (stack.Count > 0)
            Pop();
    }

    public void Destroy(DarkenatorItemUI item) => Destroy(item.Owner);

    public void Destroy(SceneObject dimmer)
    {
        if (stack.RemoveAll(item => item.Owner == dimmer) > 0)
            dimmer.Destroy();
    }
}
