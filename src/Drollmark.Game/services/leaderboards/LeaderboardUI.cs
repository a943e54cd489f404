/*
 * Draws leaderboard rows under a parent object from the cache that Leaderboards keeps. Refresh can
 * draw what is cached, then asks for scores, draws again, asks for the players' profiles and draws
 * a last time, since a score appears only once its profile is cached. The items list holds the
 * rows in order, and UpdateItem copies that order to the scene and fills the labels. Empty rows
 * pad the list up to minItems and give way to named ones. After Destroy, or once the parent has
 * gone, late answers draw no rows.
 */
using System.Globalization;

namespace Drollmark.Game.Services;

/// <summary>Fills a parent with the rows of a board: at once from the cache, and again when the games service answers.</summary>
public sealed class LeaderboardUI
{
    /// <summary>A row holds "bg1", "bg2" and a "LayoutContainer" with the labels "rank", "name" and "score".</summary>
    public const string kItemPath = "PreGame/LeaderboardItem";
    public const int kMaxNameLength = 20;
    /// <summary>
    /// Rows beyond this share the last place: index 8 and index 11 both show place 9.
    /// </summary>
    public const int kMaxRank = 9;
    /// <summary>
    /// Limits the text alone: 12,000,000 reads 10000000 and a negative score reads 0, while sorting
    /// uses the full value.
    /// </summary>
    public const int kMaxScore = 10_000_000;

    public static readonly Colour NameColour = Colour.Hex(0x323232);
    public static readonly Colour OwnNameColour = Colour.Hex(0xb4961e);

    public int minItems;
    public bool destroyed;

    private const string Ellipsis = "...";

    private readonly SceneObject parent;
    private readonly Template itemPrefab;
    private readonly SceneObject? syncingText;
    private List<Item> items = [];

    /// <param name="syncingText">Shown while a refresh runs; unless given, the "Txt_Syncing" beside <paramref name="parent"/>.</param>
    public LeaderboardUI(SceneObject parent, Template itemPrefab, Label? syncingText = null)
    {
        (this.parent, this.itemPrefab) = (parent, itemPrefab);
        this.syncingText = syncingText?.Owner ?? parent.Parent?.Find("Txt_Syncing");
        this.syncingText?.SetActive(false);
    }

    public delegate void OnRefreshCompleteF(bool success);

    public bool refreshing { get; private set; }

    // An answer may arrive after the screen's scene has gone.
    private bool IsGone => destroyed || parent.IsDestroyed;

    /// <summary>A list of so many rows that shows the top of a round's board; they stay empty when the round has none.</summary>
    public static LeaderboardUI Open(SceneObject parent, RoundType roundType, MinigameType minigameType, UserScope scope, int rows)
    {
        var list = new LeaderboardUI(parent, Resources.Load<Template>(kItemPath)!);
        list.SetMinItems(rows);
        if (Leaderboards.instance?.GetLeaderboard(roundType, minigameType) is { } board)
        {
            (board.range, board.userScope) = ((1, rows), scope);
            list.Refresh(board, includeCached: true, null);
        }

        return list;
    }

    public void SetMinItems(int count)
    {
        minItems = count;
        PopulateMinItems();
    }

    public void PopulateMinItems()
    {
        while (items.Count < minItems)
            AddEmptyItem();
    }

    public void Clear(bool includeMinItems)
    {
        if (IsGone)
            return;

        // Takes every child of the parent, not just the rows in items, so the parent must hold
        // nothing that should outlive a redraw. The copy is needed because Discard reorders the
        // children during the loop.
        foreach (var row in parent.Children.ToArray())
            Discard(row);
        items.Clear();
        if (includeMinItems)
            PopulateMinItems();
    }

    public void Destroy()
    {
        // Comes before the flag, because Clear does nothing once IsGone is true.
        Clear(includeMinItems: false);
        destroyed = true;
    }

    public void Refresh(Leaderboard board, bool includeCached, OnRefreshCompleteF? onComplete)
    {
        if (includeCached)
            RefreshCached(board);
        // One refresh runs at a time. A call made during another can still redraw from the cache
        // above, but its onComplete is not called.
        if (refreshing || IsGone || Leaderboards.instance is not { } service)
            return;

        SetRefreshing(true);
        service.GetScores(board, (success, scores) =>
        {
            if (!success)
            {
                OnRefreshComplete(false, onComplete);
                Log.Error("Failed to load scores from leaderboard " + board.id);
            }
            else if (!IsGone)
            {
                // Shows the players whose profiles are cached already, without waiting for the
                // others.
                RefreshCached(board);
                // When all the profiles are cached, ProfilesArrived runs within this call;
                // otherwise it runs when the service answers.
                service.GetUserProfiles([.. scores!.Select(score => score.userId)], _ => ProfilesArrived(board, onComplete), cached: true);
            }
        });
    }

    public void RefreshCached(Leaderboard board)
    {
        Clear(includeMinItems: true);
        if (IsGone || Leaderboards.instance?.cache is not { } cache || cache.GetScores(board) is not { } scores)
            return;

        foreach (var score in scores.Take(board.range.count))
        {
            if (cache.GetUserProfile(score.userId, out var profile))
                AddItem(score, profile);
        }

        SortItemsByScore();
    }

    public void AddEmptyItem() => AddItem(new Item(itemPrefab.Spawn(parent), default, 0));

    /// <summary>
    /// The row carries no id, so it is never coloured as the player's own.
    /// </summary>
    public void AddItem(string name, long score) => AddItem(new Item(itemPrefab.Spawn(parent), new(name, null), score));

    public void AddItem(LeaderboardScore score, IUserProfile profile) =>
        AddItem(new Item(itemPrefab.Spawn(parent), new(profile.UserName, profile.Id), score.value));

    /// <summary>A named row takes the place of the first empty one.</summary>
    public void AddItem(Item item)
    {
        item.transform.SetParent(parent, keepWorldPlace: false);
        // An empty row is appended and replaces nothing. With 10 empty rows, 3 named ones take
        // indices 0 to 2 and leave 7 empty; an 11th named row finds no empty one and makes the
        // list longer.
        var index = item.isEmpty ? -1 : items.FindIndex(other => other.isEmpty);
        if (index >= 0)
        {
            Discard(items[index].transform);
            items[index] = item;
        }
        else
        {
            index = items.Count;
            items.Add(item);
        }

        UpdateItem(item, index);
    }

    public void SortItemsByScore()
    {
        // False sorts before true, so named rows come first. The sort is stable, so equal scores
        // keep the order they had in the list.
        items = [.. items.OrderBy(item => item.isEmpty).ThenByDescending(item => item.score)];
        foreach (var (index, item) in items.Index())
            UpdateItem(item, index);
    }

    public void UpdateItem(Item item, int index)
    {
        item.transform.SetSiblingIndex(index);
        var name = item.profile.userName ?? "";
        // The test for a non-null id keeps a row without one from counting as the player's own
        // when nobody is signed in, where null would equal null.
        var isOwn = !item.isEmpty && item.profile.id is { } id && id == Kits.Current.Games.LocalUser?.Id;
        // A name of 19 characters is shown whole; one of 20 or more is cut to 17 plus the dots, 20
        // in all.
        item["name"].Text = name.Length < kMaxNameLength ? name : name[..(kMaxNameLength - Ellipsis.Length)] + Ellipsis;
        item["name"].Colour = isOwn ? OwnNameColour : NameColour;
        item["score"].Text = item.isEmpty ? "" : Math.Clamp(item.score, 0, kMaxScore).ToString(CultureInfo.InvariantCulture);
        item["rank"].Text = Helpers.GetPlaceString(Math.Clamp(index + 1, 1, kMaxRank));
        // The stripes of all rows depend on how many there are, so one added row can change the
        // others.
        UpdateAllBackgrounds();
    }

    /// <summary>The stripes change step halfway down, so that two columns of rows make a chequerboard.</summary>
    public void UpdateAllBackgrounds()
    {
        foreach (var (index, item) in items.Index())
        {
            if (item.transform.Find("bg1") is not { } odd || item.transform.Find("bg2") is not { } even)
                continue;

            var isOdd = int.IsOddInteger(index >= items.Count / 2 ? index + 1 : index);
            odd.SetActive(isOdd);
            even.SetActive(!isOdd);
        }
    }

    // Hidden and sent to the back first: until the end of the step it must hold no place among the rows.
    private static void Discard(SceneObject row)
    {
        row.SetActive(false);
        row.SetSiblingIndex(row.Parent!.Children.Count - 1);
        row.Destroy();
    }

    private void ProfilesArrived(Leaderboard board, OnRefreshCompleteF? onComplete)
    {
        // Once the list has gone, nothing is redrawn and onComplete is not called.
        if (IsGone)
            return;

        RefreshCached(board);
        OnRefreshComplete(true, onComplete);
    }

    private void OnRefreshComplete(bool success, OnRefreshCompleteF? onComplete)
    {
        // Cleared before the callback, so that onComplete may start another Refresh.
        SetRefreshing(false);
        onComplete?.Invoke(success);
    }

    private void SetRefreshing(bool value)
    {
        refreshing = value;
        syncingText.OrNull()?.SetActive(value);
    }

    /// <summary>An empty row has no name.</summary>
    public readonly record struct UserProfile(string? userName, string? id);

    public sealed record Item(SceneObject transform, UserProfile profile, long score)
    {
        public bool isEmpty => profile.userName is null;

        public Label this[string label] => transform["LayoutContainer"][label].Require<Label>();
    }
}
