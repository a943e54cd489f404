/*
 * Runs one spin of a prize wheel, from the button press to the reward. OnSpin sets a deadline,
 * UpdateGamePlay turns the wheel until then, and Decide draws the result and ends the game. The
 * matching outro shows a knife whose clip calls KnifeHitBoard; that stops the wheel and starts a
 * second delay, after which OutroUpdate triggers the zoom. OutroZoomOver opens the result panel,
 * and its button hands over the prize. A count of losses in a row is kept in Prefs between games.
 */
namespace MZ.Minigame;

/// <summary>The last chance of an endless run: a knife thrown at a spinning wheel hits a prize, or whoever is strapped on.</summary>
public sealed class MinigameWheelOfMisfortune : MiniGame
{
    public const string kConsecutiveLossesKey = "consecutiveLosses";

    private const float winRatio = 0.35f;
    /// <summary>
    /// Compared with the stored count when the game starts: after three losses in a row the next
    /// spin wins whatever the draw.
    /// </summary>
    private const int kLossesBeforeForcedWin = 3;
    /// <summary>
    /// Eleven tokens or more take the token prize out of the draw; exactly ten leave it in.
    /// </summary>
    private const int maxTokenBeforeZeroWeight = 10;
    /// <summary>
    /// About 115 days in seconds, so in practice play waits for the spin button and not for the
    /// clock.
    /// </summary>
    private const float kEndlessTime = 10_000_000;
    private const float kMusicFade = 0.3f;

    public SceneObject wheelPivot = null!;

    /// <summary>Degrees a second.</summary>
    public float wheelRotationSpeed;
    public Animator characterAnim = null!;

    /// <summary>The throws; each calls <see cref="KnifeHitBoard"/>.</summary>
    public SceneObject knifeVictory = null!;
    public SceneObject knifeFail = null!;

    /// <summary>Seconds from the press of the spin button to the decision.</summary>
    public float knifeSpawnDelay;
    public float knifeToOutroDelay;

    /// <summary>Its outro calls <see cref="OutroZoomOver"/>.</summary>
    public Animator outroAnim = null!;
    public Animator postGameUI = null!;
    public Label speechText = null!;
    public string failText = "";

    /// <summary>Every kind of prize, once; <see cref="WOMPrizes.None"/> may be left out.</summary>
    public List<PrizeDataDict> prizeData = [];
    public List<LanguageToObjectWrapper> LanguageIntroText = [];

    private readonly OrderedDictionary<WOMPrizes, PrizeData> prizeWeights = [];
    private float timeToOutro;
    private bool shouldWheelSpin = true;
    private bool hasSpunWheel;
    private float knifeSpawnTime;
    private bool forcedWin;

    public enum WOMPrizes
    {
        None,
        Life,
        Tokens,
        Spin,
        Character,
    }

    /// <summary>
    /// Stays None on a loss, and the result picture and the reward call both receive that None.
    /// </summary>
    public WOMPrizes selectedPrize { get; private set; }

    public override float GetGameTime() => kEndlessTime;

    public override int GetDefaultScore() => 0;

    public override float GetScoreBoostMultiplier() => 1;

    public override int GetScore() => 0;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (!hasSpunWheel)
            return;

        SpinWheel();
        if (Time.Fixed > knifeSpawnTime)
            Decide();
    }

    public override void OutroUpdate()
    {
        SpinWheel();
        if (!shouldWheelSpin && Time.Fixed > timeToOutro)
            outroAnim.SetTrigger("Outro");
    }

    public void OnSpin()
    {
        // A second press would push the deadline back and restart the music.
        if (hasSpunWheel)
            return;

        StopGenericBackTrack();
        hasSpunWheel = true;
        knifeSpawnTime = Time.Fixed + knifeSpawnDelay;
        outroAnim.SetTrigger("SpinStart");
        PlayAudio("Carousel_Music");
        PlayAudio("WOMF_SpinWheel");
    }

    /// <summary>
    /// Called by the knife's clip as the point lands. The wheel is snapped to a fixed angle, not
    /// stopped where it happens to be, so that the result on show agrees with the one already
    /// drawn: the prize's own angle on a win, or 0 on a loss, which sets the strapped toy upright
    /// under the knife.
    /// </summary>
    public void KnifeHitBoard()
    {
        shouldWheelSpin = false;
        PlayAudio("WOMF_Knife_WheelHit");
        StopSpinAudio();
        wheelPivot.Rotation = Rotations.AboutZ(bIsVictory ? prizeWeights[selectedPrize].ZRotation : 0);
        characterAnim.SetTrigger(bIsVictory ? "Success" : "Fail");
        if (!bIsVictory)
            PlayAudio("WOMF_Knife_HitChar");
        timeToOutro = Time.Fixed + knifeToOutroDelay;
    }

    public void OutroZoomOver()
    {
        postGameUI.Owner.SetActive(true);
        postGameUI.Play("On", 0);
        PlayGenericBackTrack();
    }

    public void ButtonOkayPressed()
    {
        postGameUI.Play("Off");
        RewardPrize();
    }

    protected override void InitGame()
    {
        PlayAudio("WOMF_Appear");
        Audio.StopCategory("Music", kMusicFade);
        // The weights must be filled before CheckZeroWeights, which looks entries up by key and
        // throws if Character or Tokens is needed but was left out of prizeData.
        SetupUpsightValues();
        CheckZeroWeights();
        forcedWin = Prefs.GetInt(kConsecutiveLossesKey) >= kLossesBeforeForcedWin;
        // Titles for all languages lie on the same sign, so they are hidden before the current one
        // is shown; a language without a title shows none.
        LanguageIntroText.ForEach(title => title.Screens.SetActive(false));
        GetTitleText(LocManager.Instance!.CurrentLanguage)?.SetActive(true);
    }

    protected override void StartGame()
    {
        base.StartGame();
        postGameUI.Owner.SetActive(false);
        HUDManager.instance?.HideProgress();
        characterAnim.SetTrigger("Spin");
        PlayGenericBackTrack();
    }

    /// <summary>
    /// Looks the text up by selectedPrize, so the prize must be drawn before the game is ended. A
    /// win clears the count of losses.
    /// </summary>
    protected override void ShowOutroVictory() => Throw(knifeVictory, prizeWeights[selectedPrize].VictoryText, "WOMF_Win", losses: 0);

    protected override void ShowOutroDefeat() => Throw(knifeFail, failText, "WOMF_Lose", Prefs.GetInt(kConsecutiveLossesKey) + 1);

    private static void StopSpinAudio()
    {
        StopAudio("Carousel_Music");
        StopAudio("WOMF_SpinWheel");
    }

    /// <summary>
    /// Add throws on a repeated key, hence the rule that prizeData lists a kind only once.
    /// </summary>
    private void SetupUpsightValues()
    {
        // Real prizes are equally likely, whatever the template says.
        foreach (var entry in prizeData)
            prizeWeights.Add(entry.Prize, new(entry.Prize == WOMPrizes.None ? entry.Weight : 1, entry.ZRotation, entry.VictoryText));
    }

    private void CheckZeroWeights()
    {
        if (Unlockables.character.IsAllUnlocked())
            prizeWeights[WOMPrizes.Character] = prizeWeights[WOMPrizes.Character] with { Weight = 0 };
        if (Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens) > maxTokenBeforeZeroWeight)
            prizeWeights[WOMPrizes.Tokens] = prizeWeights[WOMPrizes.Tokens] with { Weight = 0 };
    }

    private SceneObject? GetTitleText(LocManager.Languages language) =>
        LanguageIntroText.Find(title => title.Language == language)?.Screens;

    private void SpinWheel()
    {
        if (shouldWheelSpin)
            wheelPivot.Rotate(new Vector3(0, 0, wheelRotationSpeed * Time.Delta));
    }

    /// <summary>
    /// Wins on a draw below 0.35 or when a win is forced. The prize is picked before GameSucceeded
    /// because the victory outro reads it.
    /// </summary>
    private void Decide()
    {
        var won = Rng.Value < winRatio || forcedWin;
        if (won)
        {
            selectedPrize = GetPrize();
            GameSucceeded();
        }
        else
        {
            GameFailed();
        }

        SaveState.minigame.daily.numWOMSpins.Increment();
        SaveState.minigame.total.numWOMSpins.Increment();
        Observers.minigame.Dispatch(new MinigameObserver.SpinWheelOfMisfortune(selectedPrize, won));
    }

    /// <summary>
    /// Walks the weights, taking each from a number that starts at 1 or more. That start keeps a
    /// zero weight from being picked. With Life 1, Tokens 0, Spin 1, Character 1 and a start of 2,
    /// Life leaves 1, Tokens still leaves 1, and Spin brings it to 0 and is returned.
    /// </summary>
    private WOMPrizes GetPrize()
    {
        var left = Rng.Range(0, prizeWeights.Values.Sum(prize => prize.Weight)) + 1;
        foreach (var (kind, prize) in prizeWeights)
        {
            left -= prize.Weight;
            if (left <= 0)
                return kind;
        }

        Log.Error("Reward could not be found");
        return WOMPrizes.Life;
    }

    private void Throw(SceneObject knife, string textId, string sound, int losses)
    {
        knife.SetActive(true);
        speechText.Text = LocManager.Instance!.Get(LocManager.Categories.Overworld, textId);
        PlayAudio(sound);
        StopSpinAudio();
        Prefs.SetInt(kConsecutiveLossesKey, losses);
        // Written out now, before the knife lands, so leaving during the outro does not lose the
        // count.
        Prefs.Flush();
    }

    private void RewardPrize() => GameStateManager.Instance.RewardWOMPrize(selectedPrize);

    /// <summary>A prize as the template sets it. At <paramref name="ZRotation"/> degrees the wheel has it under the knife.</summary>
    public sealed record PrizeDataDict(WOMPrizes Prize, float ZRotation, string VictoryText = "", int Weight = 1);

    private sealed record PrizeData(int Weight, float ZRotation, string VictoryText);
}
