namespace MZ.Minigame;

// What is shown around play: the title card, the intro and the outros.
public abstract partial class MiniGame
{
    public MinigameStates stateToShowTitle = MinigameStates.PreGameDelay;

    /// <summary>The title card. It leaves on the trigger "Hide".</summary>
    public Animator? descriptionText;
    public float titleDisplayTime = 2;

    /// <summary>The title stays until the first tap of play, instead of for a time.</summary>
    public bool hideTitleOnTap;

    /// <summary>Its <see cref="AnimEventRelay"/> ends the intro. Without one, there is no intro.</summary>
    public SceneObject? introAnim;

    /// <summary>Victory outros, each ended by its <see cref="AnimEventRelay"/>.</summary>
    public SceneObject[] successAnims = [];
    public SceneObject[] failAnims = [];

    /// <summary>Above 0, the victory outro is a plain wait of this many seconds.</summary>
    public float overrideOutroVictoryTime;
    public float overrideOutroFailTime;

    private const string kNoTitleMessage = "Description Text Not Set";

    private bool bIsIntroOver;
    private bool bIsOutroOver;
    private float? outroEndTime;
    private float timeToHideTitle;
    private bool isTitleVisible;

    public bool IsIntroOver() => bIsIntroOver;

    public bool IsOutroOver() => bIsOutroOver;

    public void SetIntroOver()
    {
        bIsIntroOver = true;
        introAnim?.SetActive(false);
        MinigameManager.Instance.RefreshMinigameState();
    }

    public void SetOutroOver()
    {
        bIsOutroOver = true;
        StopOwnAudio();
    }

    /// <summary>Every frame of the outro.</summary>
    public virtual void OutroUpdate()
    {
        if (Time.Fixed > outroEndTime)
            SetOutroOver();
    }

    protected virtual void ShowIntro()
    {
        if (introAnim is null)
            SetIntroOver();
        else
            introAnim.SetActive(true);
    }

    protected virtual int SelectVictoryAnim() => 0;

    protected virtual int SelectDefeatAnim() => 0;

    protected virtual void ShowOutroVictory() => BeginOutro(successAnims, overrideOutroVictoryTime, SelectVictoryAnim);

    protected virtual void ShowOutroDefeat() => BeginOutro(failAnims, overrideOutroFailTime, SelectDefeatAnim);

    /// <summary>Skips what is left of the post-game delay.</summary>
    protected void ShowOutro() => MinigameManager.Instance.ShowOutro();

    protected void ShowTitle()
    {
        if (isTitleVisible)
            return;

        isTitleVisible = true;
        timeToHideTitle = Time.Fixed + titleDisplayTime;
        if (descriptionText is null)
            Log.Error(kNoTitleMessage);
        descriptionText?.Owner.SetActive(true);
    }

    protected void HideTitle(bool immediate)
    {
        if (!isTitleVisible)
            return;

        isTitleVisible = false;
        if (descriptionText is null)
            Log.Error(kNoTitleMessage);
        if (immediate)
            descriptionText?.Owner.SetActive(false);
        descriptionText?.SetTrigger("Hide");
    }

    /// <summary>Lets the animations that are active now end the intro, the outro and the minigame. Safe to repeat.</summary>
    protected void BindUpNotifies()
    {
        foreach (AnimEventRelay relay in Owner.GetAllInChildren<AnimEventRelay>())
        {
            relay.RegisterCallback(SetIntroOver, AnimationRelayEvents.IntroFinished);
            relay.RegisterCallback(SetOutroOver, AnimationRelayEvents.OutroFinished);
            relay.RegisterCallback(GameFailed, AnimationRelayEvents.GameFailed);
            relay.RegisterCallback(GameSucceeded, AnimationRelayEvents.GameSucceeded);
            relay.RegisterCallback(ShowOutro, AnimationRelayEvents.ShowOutro);
        }
    }

    // Posed at once, or it would be drawn for one frame as it was built.
    private static void Reveal(SceneObject shown)
    {
        shown.SetActive(true);
        shown.Get<Animator>()?.Advance(0);
    }

    private void EnterOutro()
    {
        StopAudio(audioGameStart);
        StopAudio(audioGameStart2);
        HUDManager.instance?.HideProgress();
        HUDManager.SetVisible(false);
        if (bIsVictory)
            ShowOutroVictory();
        else
            ShowOutroDefeat();
        PlayAudio(bIsVictory ? audioOutroSuccess : audioOutroFail);
    }

    private void BeginOutro(SceneObject[] outros, float overrideTime, Func<int> select)
    {
        if (overrideTime > 0)
            outroEndTime = Time.Fixed + overrideTime;
        else if (outros.Length == 0)
            SetOutroOver();
        else
            Reveal(outros[select()]);
    }
}
