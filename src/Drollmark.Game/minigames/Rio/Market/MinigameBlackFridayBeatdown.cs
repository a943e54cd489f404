namespace MZ.Minigame;

/// <summary>Shoppers crowd round a bargain; the player drags every one of them clear of it.</summary>
public sealed class MinigameBlackFridayBeatdown : MiniGame
{
    public BlackFridayShopper?[] shoppers = [];

    /// <summary>The share of the shoppers that take part.</summary>
    public ScaledFloat numberOfShoppers = new(0.25f, 1);
    public Vector2 deadzoneCenter;
    public ScaledFloat requiredDistance = new(2.5f, 5);

    public List<BlackFridayShopper> activeShoppers { get; } = [];

    public bool IsClear(BlackFridayShopper shopper) =>
        Vector2.Distance(shopper.CenterBodyPoint.XY, deadzoneCenter) >= requiredDistance.CurrentVal + shopper.Size;

    /// <summary>For each shopper's <see cref="BlackFridayShopper.OnReleased"/>. One let go after the result changes nothing.</summary>
    public void CheckWinCondition()
    {
        if (state is MinigameStates.PreGameDelay or MinigameStates.InPlay && activeShoppers.TrueForAll(IsClear))
            GameSucceeded();
    }

    protected override void OnPreGameDelay()
    {
        ScaleToDifficulty(numberOfShoppers, requiredDistance);
        List<BlackFridayShopper?> kept = [.. shoppers];
        var keep = Math.Max(Maths.RoundToInt(numberOfShoppers.CurrentVal * shoppers.Length), 0);
        while (kept.Count > keep)
            kept.RemoveRandomInList()?.Owner.SetActive(false);

        foreach (var shopper in kept)
        {
            if (shopper is null)
                Log.Error("Null shopper reference in the collection");
            else
                activeShoppers.Add(shopper);
        }

        activeShoppers.ForEach(shopper => shopper.Initialise());
        if (activeShoppers.Count == 0)
            GameSucceeded();
    }
}
