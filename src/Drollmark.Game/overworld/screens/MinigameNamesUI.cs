/*
 * Spawns a title under the given parent for each minigame added, and keeps them in order because
 * the position picks the background. Clear destroys them and so restarts the count at 0.
 */
namespace Drollmark.Game.Overworld;

/// <summary>The titles of a station's minigames, on a chequerboard two columns wide.</summary>
public sealed class MinigameNamesUI(SceneObject parent)
{
    public const string kItemPath = "PreGame/MinigameNameItem";

    private readonly List<Item> items = [];

    public Item AddItem(MinigameDef def)
    {
        var item = new Item(Resources.Load<Template>(kItemPath)!.Spawn(parent), def);
        items.Add(item);
        UpdateItem(item, items.Count - 1);
        return item;
    }

    public void Clear()
    {
        items.ForEach(item => item.transform.Destroy());
        items.Clear();
    }

    private static void UpdateItem(Item item, int index)
    {
        item.transform["name"].Require<LocaleTextUI>().SetLocaleText(item.def.titleLocaleId);
        if (item.transform.Find("bg1") is not { } first || item.transform.Find("bg2") is not { } second)
            return;

        // Indices 0 to 3 show bg2, bg1, bg1, bg2: in two columns, neighbours differ both across
        // and down.
        first.SetActive(index % 4 is 1 or 2);
        second.SetActive(!first.IsActive);
    }

    public sealed record Item(SceneObject transform, MinigameDef def);
}
