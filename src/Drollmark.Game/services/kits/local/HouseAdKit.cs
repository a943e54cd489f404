/*
 * Plays the part of an advert network with the game's own templates. An advert goes from Load to
 * ready to Show, keyed by its type and unit, and Show raises a HouseAdCard whose callbacks become
 * this kit's events. A banner is a separate object that stays hidden until ShowBanner and, when
 * clicked, raises a card through the same Raise. Answers about loads, failures and revenue go
 * through Later, so they arrive after the call has returned.
 */
namespace Drollmark.Game.Services;

/// <summary>A mediation kit that shows the game's own cards. While one is up the game hears no input and its time stands still.</summary>
public sealed class HouseAdKit : Component, IMediationKit
{
    /// <summary>The error of a failure that one of the two chances brought about.</summary>
    public const string SimulatedFailure = "Simulated advert failure";
    public const string CardPath = "Adverts/Card";
    public const string BannerPath = "Adverts/Banner";

    /// <summary>
    /// Pairs whose Load has not answered yet; a second Load of such a pair is dropped, so the two
    /// share one answer.
    /// </summary>
    private readonly HashSet<(AdType, string)> loading = [];
    private readonly HashSet<(AdType, string)> ready = [];
    private SceneObject? banner;

    public event Action? Initialised;

    public event Action<AdType, string, string>? LoadFailed;

    public event Action<AdInfo, string>? DisplayFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo, string, int>? RewardReceived;

    public event Action<AdInfo>? BannerExpanded;

    public event Action<AdInfo>? BannerCollapsed;

    public event Action<AdInfo>? RevenuePaid;

    public static HouseAdKit Instance => LongLived.GetOrCreate<HouseAdKit>();

    /// <summary>From 0 to 1, to see how the game takes it.</summary>
    public float LoadFailureChance { get; set; }

    /// <summary>
    /// Compared with a draw from 0 up to but not including 1: 0 never fails, 0.25 fails about one
    /// ready advert in four, and 1 fails them all.
    /// </summary>
    public float DisplayFailureChance { get; set; }

    /// <summary>The card that is up.</summary>
    public HouseAdCard? Card { get; private set; }

    public void Initialise(MediationOptions options) => Later.Do(() => Initialised?.Invoke());

    // House adverts are the same for everybody, and there is nothing in them to debug.
    public void SetUserId(string userId)
    {
    }

    public void DisableCreativeDebugger()
    {
    }

    public void Load(AdType type, string unit)
    {
        if (!loading.Add((type, unit)))
            return;

        Later.Do(() =>
        {
            // The pair leaves the set before the event, so that a LoadFailed handler can call Load
            // again at once.
            loading.Remove((type, unit));
            if (Befalls(LoadFailureChance))
                LoadFailed?.Invoke(type, unit, SimulatedFailure);
            else
                ready.Add((type, unit));
        });
    }

    /// <summary>There is room for one card at a time.</summary>
    public bool IsReady(AdType type, string unit) => Card is null && ready.Contains((type, unit));

    public void Show(AdType type, string unit)
    {
        var ad = Describe(type, unit);
        // Settled before the ready mark is removed below, since IsReady reads that mark.
        var error = !IsReady(type, unit) ? "The advert is not ready" : Befalls(DisplayFailureChance) ? SimulatedFailure : null;
        // An attempt uses up the mark even when it fails, so the unit must be loaded again before
        // the next Show.
        ready.Remove((type, unit));
        if (error is null && Raise(ad, () => Displayed?.Invoke(ad), () => Hidden?.Invoke(ad)))
            Later.Do(() => RevenuePaid?.Invoke(ad));
        else
            Later.Do(() => DisplayFailed?.Invoke(ad, error ?? "There is no card to show"));
    }

    public void CreateBanner(string unit, Vector2 anchor, Colour background)
    {
        // The kit holds one banner whatever its unit, so the old one goes first, or nothing would
        // refer to it any more. It goes even when the new one then fails.
        DestroyBanner(unit);
        if (Befalls(LoadFailureChance) || Resources.Load<Template>(BannerPath) is not { } template)
        {
            Later.Do(() => LoadFailed?.Invoke(AdType.Banner, unit, SimulatedFailure));
            return;
        }

        var ad = Describe(AdType.Banner, unit);
        banner = Owner.Spawn("Banner", root =>
        {
            root.Add(new HouseAdBanner { Anchor = anchor, Background = background, Click = () => Expand(ad) });
            template(root);
            root.SetActive(false);
        });
        Later.Do(() => RevenuePaid?.Invoke(ad));
    }

    public void ShowBanner(string unit) => banner.OrNull()?.SetActive(true);

    public void HideBanner(string unit) => banner.OrNull()?.SetActive(false);

    public void DestroyBanner(string unit) => banner.OrNull()?.Destroy();

    protected override void OnCreate() => LongLived.Claim(this);

    private static AdInfo Describe(AdType type, string unit) => new(type, unit, Network: "House", Revenue: 0);

    // Not the rules' stream of chance: adverts must never change what a seed plays.
    private static bool Befalls(float chance) => chance > 0 && Rng.Cosmetic.NextSingle() < chance;

    private static void HoldGame(bool held) => Input.IsCaptured = Time.IsHeld = held;

    private void Expand(AdInfo ad)
    {
        Clicked?.Invoke(ad);
        Raise(ad, () => BannerExpanded?.Invoke(ad), () => BannerCollapsed?.Invoke(ad));
    }

    /// <summary>
    /// Returns false when a card is already up or has no template. Show turns that into
    /// DisplayFailed, while Expand ignores it.
    /// </summary>
    private bool Raise(AdInfo ad, Action shown, Action closed)
    {
        if (Card is not null || Resources.Load<Template>(CardPath) is not { } template)
            return false;

        var card = new HouseAdCard
        {
            Type = ad.Type,
            Shown = shown,
            Clicked = () => Clicked?.Invoke(ad),
            Paid = () => RewardReceived?.Invoke(ad, "reward", 1),
            Closed = () =>
            {
                // The slot and the game are freed before the closed callback runs, so a Hidden
                // handler may raise the next card without having its hold undone afterwards.
                Card = null;
                HoldGame(false);
                closed();
            },
        };
        Owner.Spawn("Card", root => template(root.Add(card).Owner));
        Card = card;
        HoldGame(true);
        return true;
    }
}
