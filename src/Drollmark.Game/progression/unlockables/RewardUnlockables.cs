namespace Drollmark.Game.Progression;

/// <summary>Hands out tokens and cards.</summary>
public sealed class RewardUnlockables : Component
{
    /// <summary>The popup queue of the map or, failing that, of the game scene.</summary>
    public PopupWindowUI? popupController => MapController.Instance?.popupController ?? GameAccessors.Instance?.popupController;

    public void Reward(Reward reward)
    {
        Observers.system.Dispatch(new SystemObserver.ReceivedReward(reward));
        if (reward is CardReward card)
        {
            Unlockables.cards.UnlockFree(card.cardId);
        }
        else if (reward is TokenReward tokens)
        {
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, tokens.numTokens);
            Inventory.Save();
        }
    }

    public void Reward(List<Reward> rewards) => rewards.ForEach(Reward);

    public void Reward(string rewardId)
    {
        if (Defs.rewards.Get(rewardId) is { } rewards)
            Reward(rewards);
        else
            Log.Error($"Failed to reward id {rewardId}");
    }

    /// <summary>A locked card, drawn by weight; the first card when there is none to draw.</summary>
    public CardReward GetRandomCardReward()
    {
        var cards = Defs.cards.defsList;
        var drawn = Helpers.GetWeightedRandom(cards, card => Unlockables.cards.IsUnlocked(card) ? 0 : card.weight);
        return new CardReward((drawn ?? cards[0]).id);
    }
}
