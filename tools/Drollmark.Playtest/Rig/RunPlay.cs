namespace Drollmark.Playtest;

/// <summary>Plays a run with the mouse and keys alone.</summary>
public static class RunPlay
{
    private const float LongestWait = 60;

    /// <summary>As <see cref="GameRig.WaitUntil"/>, closing any advert that interrupts.</summary>
    public static void WaitThroughAdverts(this GameRig rig, Func<bool> condition)
    {
        while (true)
        {
            rig.WaitUntil(() => HouseAdKit.Instance.Card is not null || condition(), LongestWait, "the run to move on");
            if (HouseAdKit.Instance.Card is null)
                return;
            if (rig.ClosesInterstitials && HouseAdKit.Instance.Card.Type == AdType.Interstitial)
                rig.Step();
            else
            {
                rig.Wait(rig.AdvertsShowFor);
                rig.Click("CloseAdvert");
            }
        }
    }

    /// <summary>Sits through a rewarded advert and collects.</summary>
    public static void WatchAdvert(this GameRig rig) => rig.Click("Advert_Collect");

    /// <summary>Waits for the next minigame and plays it to its end.</summary>
    public static void PlayMinigame(this GameRig rig, Skill skill)
    {
        rig.WaitThroughAdverts(() => MinigameManager.Instance is { active: true, currentMinigame: not null });
        var minigame = MinigameManager.Instance.currentMinigame!;
        var play = Player.For(minigame, skill);
        rig.WaitUntil(IsOver, LongestWait, $"the end of {minigame.def.id}");
        rig.App.Input.ReleaseAll();

        bool IsOver()
        {
            if (minigame.IsAlive())
                play();
            return !minigame.IsAlive();
        }
    }

    /// <summary>Plays carelessly until the last life has gone.</summary>
    public static void LoseAllLives(this GameRig rig)
    {
        do
            rig.PlayMinigame(Skill.Careless);
        while (GameStateManager.Instance.Lives > 0);
    }
}
