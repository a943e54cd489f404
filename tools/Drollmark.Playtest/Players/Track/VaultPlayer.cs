namespace Drollmark.Playtest.Players;

[Plays("Track/Track_Vault")]
internal sealed class VaultPlayer : TimingBarPlayer<MinigameTrackVault>;
