/*
 * Offers minigames in a fixed set of entries and reports one outcome per showing.
 * ShowMinigamePrompt keeps the caller's callbacks and fills the entries; Close reads
 * SelectedIndex, runs the matching callback and then the matching event, and resets the state.
 * Opening and closing must alternate, or they throw.
 */
namespace Drollmark.Game.Overworld;

/// <summary>A choice between minigames. Closing it without a <see cref="SelectedIndex"/> cancels.</summary>
public sealed class MinigameSelectionPrompt : Component
{
    private const int kNothing = -1;

    /// <summary>Shown while the prompt is open.</summary>
    public SceneObject contentObject = null!;
    public MinigameSelectionEntry[] selectionContainers = [];

    private Action<int>? tempOnItemSelected;
    private Action? tempOnCanceled;

    public event Action<int>? OnItemSelected;

    public event Action? OnCanceled;

    public bool IsShowing { get; private set; }

    public int SelectedIndex { get; set; } = kNothing;

    /// <summary>With nothing to show it cancels at once and answers false.</summary>
    public bool ShowMinigamePrompt(IReadOnlyList<MinigameDef> choices, Action<int>? onSelection, Action? onCanceled)
    {
        if (IsShowing)
            throw new InvalidOperationException("Unable to show minigame prompt, there is already a prompt being displayed");
        (IsShowing, SelectedIndex, tempOnItemSelected, tempOnCanceled) = (true, kNothing, onSelection, onCanceled);
        // IsShowing is true by now, as Close demands, so the caller gets its cancellation although
        // the content was never opened.
        if (choices.Count == 0 || selectionContainers.Length == 0)
        {
            Close();
            return false;
        }

        foreach (var (i, entry) in selectionContainers.Index())
        {
            // Two choices in four entries fill the first two and hide the rest; choices beyond the
            // last entry are not shown.
            entry.IsActive = i < choices.Count;
            if (entry.IsActive)
                entry.DisplayImage = LoadPicture(choices[i]);
        }

        contentObject.SetActive(true);
        return true;
    }

    public void Close()
    {
        if (!IsShowing)
            throw new InvalidOperationException("Unable to close minigame prompt, there is no minigame prompt being shown");
        if (SelectedIndex < 0)
        {
            tempOnCanceled?.Invoke();
            OnCanceled?.Invoke();
        }
        else
        {
            tempOnItemSelected?.Invoke(SelectedIndex);
            OnItemSelected?.Invoke(SelectedIndex);
        }

        // The prompt counts as open until the callbacks have returned, so they cannot open another
        // one themselves.
        Reset();
        contentObject.SetActive(false);
    }

    protected override void OnEnable() => Reset();

    protected override void OnDisable()
    {
        // A prompt that is switched off while open still gives its caller an answer, unless the
        // game is quitting.
        if (IsShowing && !App.Current.IsQuitting)
            Close();
    }

    private static Picture? LoadPicture(MinigameDef def)
    {
        var path = def.GetResourcePath(MinigameDef.ResourceType.PromptImage);
        var picture = Resources.TryLoad<Picture>(path);
        // A missing picture is logged, and the entry stays among the choices without one.
        if (picture is null)
            Log.Error($"Unable to load the prompt image for the minigame '{def.name}' ({path})");
        return picture;
    }

    private void Reset() => (IsShowing, SelectedIndex, tempOnItemSelected, tempOnCanceled) = (false, kNothing, null, null);
}
