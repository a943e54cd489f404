namespace Drollmark.Game.Minigames;

/// <summary>How the sweeping-hazard games show their hazard.</summary>
internal static class SweepingHazardStaging
{
    /// <summary>
    /// Shows the hazard's drawing only while the sweep carries it, so that it does not wait in view at either end, and plays a sound as each
    /// sweep sets out. After the result it is left as it is.
    /// </summary>
    public static void ShownWhileSweeping(MiniGame game, SceneObject hazard, SceneObject drawing, string startSound, Action? onStart = null)
    {
        var (lastX, wasMoving) = (hazard.XY.X, false);
        hazard.EachFrame(() =>
        {
            var moved = hazard.XY.X != lastX;
            var started = moved && !wasMoving;
            (lastX, wasMoving) = (hazard.XY.X, moved);
            if (game.state != MinigameStates.InPlay)
                return;

            drawing.SetActive(moved);
            if (started)
            {
                Audio.Play(startSound);
                onStart?.Invoke();
            }
        });
    }
}
