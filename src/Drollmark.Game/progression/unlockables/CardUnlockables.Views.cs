/*
 * Builds card views from templates: CreateItemUI spawns the common item first, because
 * CreateGraphicUI needs its content as the parent for the card's own graphic.
 */
namespace Drollmark.Game.Progression;

// Cards on the screen.
public sealed partial class CardUnlockables
{
    public const string kCardTemplatePath = "Cards/Card_Base";

    public static CardItemUI CreateItemUI(CardDef def, bool unlocked, SceneObject parent)
    {
        var item = Resources.Load<Template>(kCardTemplatePath)!.Spawn(parent).Require<CardItemUI>();
        // The graphic is null when its template cannot be loaded; the item is populated all the
        // same.
        item.Populate(CreateGraphicUI(def, item.content), def, unlocked);
        return item;
    }

    public static CardGraphicUI? CreateGraphicUI(CardDef def, SceneObject parent)
    {
        if (Resources.TryLoad<Template>(def.graphicResourcePath) is { } graphic)
            return parent.Spawn("Graphic", graphic).Require<CardGraphicUI>();

        Log.Error($"Failed to load card item prefab at {def.graphicResourcePath} for {def.id}");
        return null;
    }
}
