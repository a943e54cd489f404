namespace Drollmark.Game.Art;

public static class Cast
{
    private const string TemplateEnding = "_Prefab";

    /// <summary>Stands a toy on a point of its parent.</summary>
    public static Toy Toy(this SceneObject parent, CharacterType who, float x = 0, float y = 0, float scale = 1) =>
        parent.AddChild(who.ToString()).At(x, y).Scaled(scale).BecomeToy(who);

    /// <summary>Builds a toy on an object that is already there.</summary>
    public static Toy BecomeToy(this SceneObject root, CharacterType who) => root.Add(new Toy(root, who.ToString()));

    /// <summary>A toy whose animator has a state for every mood and every move, under their names.</summary>
    [ResourceFamily("CharPrefabs/CH_")]
    private static Template? Character(string name)
    {
        var who = Enum.GetValues<CharacterType>().FirstOrDefault(type => type + TemplateEnding == name, CharacterType.Invalid);
        return who is CharacterType.Invalid or CharacterType.Count ? null : root =>
        {
            var (toy, animator) = (root.BecomeToy(who), root.Add<Animator>());
            root.Name = who.ToString();
            animator.State("AsSet");
            foreach (var mood in Enum.GetValues<Mood>())
                animator.State(mood.ToString(), new Clip(1).Act(0, toy, mood));
            foreach (var move in Enum.GetValues<Move>())
                animator.State(move.ToString(), new Clip(1).At(0, () => toy.Move = move));
        };
    }
}
