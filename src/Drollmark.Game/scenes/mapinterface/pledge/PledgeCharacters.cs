/*
 * Supplies the pledge screens with their drawing, rank colours and toys, and answers resource
 * requests by name with a template for a column figure or a portrait.
 */
namespace Drollmark.Game;

/// <summary>The ten toys of the weekly pledge: on a column, and as a portrait.</summary>
internal static class PledgeCharacters
{
    public static Drawing Art => Drawing.Load("scenes/mapinterface/pledge/pledge");

    /// <summary>By rank: the three medals, then the rest.</summary>
    public static Colour[] RankColours =>
    [
        Palette.Gold, Palette.Silver, Palette.Orange, Palette.Red, Palette.Pink,
        Palette.Purple, Palette.Sky, Palette.Teal, Palette.Green, Palette.Steel,
    ];

    /// <summary>
    /// Matches the two enums by name, so a pledge character without a namesake in CharacterType
    /// throws here.
    /// </summary>
    public static Toy Toy(this SceneObject parent, PledgeCharacterType who, float scale) =>
        parent.Toy(Enum.Parse<CharacterType>(who.ToString()), scale: scale);

    [ResourceFamily(PledgeLeaderboardsPopup.kTemplateFolder)]
    private static Template? Character(string name)
    {
        var isPortrait = name.StartsWith(PledgeLeaderboardsPopup.kPortraitPrefix, StringComparison.Ordinal);
        var character = isPortrait ? name[PledgeLeaderboardsPopup.kPortraitPrefix.Length..] : name;
        // TryParse also accepts numbers, so IsDefined is needed to turn away a name such as 99.
        if (!Enum.TryParse(character, out PledgeCharacterType who) || !Enum.IsDefined(who))
            return null;

        return root =>
        {
            // Runs when the template is used, so the flag goes by the pledge at that moment.
            // Portraits carry it regardless.
            var toy = root.Toy(who, isPortrait ? 1.05f : 0.52f);
            if (isPortrait || who == PledgeLeaderboardsPopup.PledgedCharacter)
                toy.Act(Mood.Cheer, Move.Wave).RightArm.Slot.Place(Art["flag"], 0, 0);
        };
    }
}
