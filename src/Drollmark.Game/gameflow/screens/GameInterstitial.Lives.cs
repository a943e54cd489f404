/*
 * Builds the row of life frames for a round and plays their loss. InitRound picks a style and
 * spawns the frames; when results are shown, ShowLivesLostEarlier marks the old losses and
 * CloseLifeJustLost later closes the new one.
 */
namespace MZ.Minigame;

// The three life frames, in a style that changes from round to round.
public sealed partial class GameInterstitial
{
    private const int kNumLifeFrames = 3;
    private const string kFallbackLife = "default";

    private static readonly AppStatic<InterstitialLifeDef?> lastSelectedLife = new(() => null);

    /// <summary>From right to left: the last life to go is the first.</summary>
    public List<InterstitialLifeUI> lives { get; } = [];

    public void InitRound(RoundStartParams? startParams)
    {
        var styles = Defs.misc.interstitialLifeDefs.Values;
        // Leaves out the style used last, unless it is the only one, as the choice would then be
        // empty.
        var candidates = styles.Where(style => styles.Count <= 1 || style != lastSelectedLife.Value).ToList();
        var def = Helpers.GetWeightedRandom(candidates, style => style.selectWeight)!;
        lastSelectedLife.Value = def;

        var template = LoadLife(def);
        Helpers.RemoveAllChildren(lifeFramesContainer);
        lives.Clear();
        for (var i = 0; i < kNumLifeFrames; i++)
        {
            var frame = template.Spawn(lifeFramesContainer);
            // With a spacing of 100 the frames stand at 100, 0 and -100, so index 0 is on the
            // right.
            frame.LocalXY = frame.LocalXY with { X = def.spacing * (1 - i) };
            lives.Add(frame.Require<InterstitialLifeUI>());
            lives[i].Init(def);
        }
    }

    private static Template LoadLife(InterstitialLifeDef def)
    {
        if (Resources.TryLoad<Template>(def.path) is { } template)
            return template;
        Log.Error($"failed to load interstitial life at '{def.path}'");
        return Resources.Load<Template>(Defs.misc.GetInterstitialLife(kFallbackLife)!.path)!;
    }

    private void ShowLivesLostEarlier()
    {
        // After a loss with 1 life left, this starts at 2 and leaves index 1 for
        // CloseLifeJustLost. After a win with 1 left, it starts at 1, as nothing new was lost.
        for (var i = Math.Max(results.won ? Run.Lives : Run.Lives + 1, 0); i < lives.Count; i++)
            lives[i].PlayKilled();
    }

    private void CloseLifeJustLost()
    {
        if (results.won || !lives.IsValidIndex(Run.Lives))
            return;
        lives[Run.Lives].Kill();
        Audio.Play(lives[Run.Lives].def.audio);
    }
}
