namespace Drollmark.Game.Progression;

/// <summary>The members of the cast to whom a player can pledge. The value is saved, and decides the weekly board.</summary>
public enum PledgeCharacterType
{
    Bolt,
    Kettle,
    Ringer,
    Tinny,
    Toasty,
    Funnel,
    Bulb,
    Teacup,
    Whisk,
    Radio,
}
