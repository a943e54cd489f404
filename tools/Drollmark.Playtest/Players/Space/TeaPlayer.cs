namespace Drollmark.Playtest.Players;

/// <summary>Heads for where the cup is going.</summary>
[Plays("Space/Space_Tea")]
internal sealed class TeaPlayer : Player<MinigameSpaceTea>
{
    protected override IEnumerable<Deed> Good() => new Helm(Hands).Chase(Game.spaceTeaCharacter.Owner, Game.spaceTea.Owner);
}
