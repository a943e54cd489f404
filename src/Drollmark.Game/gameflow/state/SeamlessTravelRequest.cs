namespace Drollmark.Game.GameFlow;

/// <summary>One journey to another scene, behind a transition scene that covers the loading.</summary>
/// <param name="transitionImmediately">False holds the journey until <see cref="TransitionToDestination"/> is called.</param>
public sealed class SeamlessTravelRequest(string transitionScene, string destination, bool transitionImmediately)
{
    private const float kLoadDelay = 0.4f;

    private float timeLoadedTransition;
    private float timeLoadedDestination;
    private bool secondNoticeDue;

    public delegate void LoadingDelegate(SeamlessTravelRequest request);

    /// <summary>Raised twice: when the destination has loaded, and again after the settle delay.</summary>
    public event LoadingDelegate? FinishedLoadingDest;

    /// <summary>Raised when the transition scene has gone.</summary>
    public event LoadingDelegate? TravelFinished;

    public enum SeamlessRequestState
    {
        LoadingTransition,
        LoadedTransition,
        LoadingDestination,
        LoadedDestination,
        Finalizing,
    }

    public string Destination => destination;

    public SeamlessRequestState LoadingState { get; private set; }

    public bool FinishedLoading => LoadingState == SeamlessRequestState.LoadedDestination;

    public void Start()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Load(transitionScene);
        Audio.StopAll();
    }

    /// <summary>Called every frame. The delays run on fixed time, so they stand still during a pause.</summary>
    public void UpdateLoading()
    {
        if (LoadingState == SeamlessRequestState.LoadedTransition && Time.Fixed > timeLoadedTransition + kLoadDelay)
        {
            LoadingState = SeamlessRequestState.LoadingDestination;
            Scenes.Load(destination, SceneLoadMode.Additive);
        }

        if (secondNoticeDue && Time.Fixed > timeLoadedDestination + kLoadDelay)
        {
            secondNoticeDue = false;
            FinishedLoadingDest?.Invoke(this);
            if (transitionImmediately)
                TransitionToDestination();
        }
    }

    /// <summary>Lets the journey end. Ignored until the destination has loaded.</summary>
    public void TransitionToDestination()
    {
        if (!FinishedLoading)
            return;

        LoadingState = SeamlessRequestState.Finalizing;
        Scenes.Active = Scenes.Get(destination)!;
        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.Unload(transitionScene);
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Name == transitionScene)
        {
            timeLoadedTransition = Time.Fixed;
            LoadingState = SeamlessRequestState.LoadedTransition;
            Helpers.ClearMemory();
        }
        else if (scene.Name == destination)
        {
            Scenes.Loaded -= OnSceneLoaded;
            secondNoticeDue = true;
            timeLoadedDestination = Time.Fixed;
            LoadingState = SeamlessRequestState.LoadedDestination;
            FinishedLoadingDest?.Invoke(this);
        }
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name != transitionScene)
            return;

        Scenes.Unloaded -= OnSceneUnloaded;
        TravelFinished?.Invoke(this);
    }
}
