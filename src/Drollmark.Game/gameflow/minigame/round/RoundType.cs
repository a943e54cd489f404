namespace MZ.Minigame;

/// <summary>The kinds of run. The names are written in tables and in saved keys.</summary>
public enum RoundType
{
    Debug = -1,
    Normal,

    /// <summary>One minigame at a train stop. It costs no life and earns the safety bonus.</summary>
    Safety,
    QuickPlay,

    /// <summary>The endless mode.</summary>
    VonkestOfTheVonk,
    Challenge,
    Tournament,
    Count,
}
