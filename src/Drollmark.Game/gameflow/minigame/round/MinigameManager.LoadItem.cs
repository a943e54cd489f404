/*
 * Takes one queued minigame from its definition to a living instance. LoadPrefab gets the template
 * at once or in the background, and Update polls the background request and steps its timeout.
 * Both ways end in SetLoadedPrefab, which stores the template, drops the request and timer and
 * raises onPrefabLoaded. Create spawns from the template, loading it first if need be; Destroy
 * removes only the instance, so Create can spawn another.
 */
namespace MZ.Minigame;

public sealed partial class MinigameManager
{
    /// <summary>A queued minigame: its template, loaded ahead when there is time, and then its instance.</summary>
    private sealed class MinigameLoadItem(MinigameDef def, DebugLogging logger)
    {
        private const float kAsyncTimeout = 7;

        private UTimer? asyncTimeout;
        private Template? loadedPrefab;
        private MiniGame? minigame;
        /// <summary>
        /// Kept apart from loadedPrefab because a load that yields null also counts as done: it is
        /// not tried again, and Create logs an error and returns null.
        /// </summary>
        private bool loaded;

        public event Action? onPrefabLoaded;

        public MinigameDef def { get; } = def;

        public ResourceRequest<Template>? asyncRequest { get; private set; }

        private string Path => def.GetResourcePath(MinigameDef.ResourceType.GamePrefab);

        public void Update()
        {
            // This may run the timeout, which loads synchronously and clears asyncRequest, so the
            // next call then finds nothing to take.
            asyncTimeout?.Step(Time.Delta);
            TakeFinishedRequest();
        }

        public void LoadPrefab(bool async)
        {
            if (loaded)
                return;

            if (!async)
            {
                logger.Log($"loading minigame '{def.id}' SYNC");
                SetLoadedPrefab(Resources.Load<Template>(Path));
            }
            else if (asyncRequest is null)
            {
                logger.Log($"loading minigame '{def.id}' ASYNC");
                asyncRequest = Resources.LoadInBackground<Template>(Path);
                // If the request is not finished within kAsyncTimeout, the item loads
                // synchronously instead. That drops the request, so a late result is not picked
                // up.
                asyncTimeout = new UTimer(kAsyncTimeout, () =>
                {
                    logger.Log($"async minigame load failed for '{def.id}'. this should never happen though");
                    LoadPrefab(async: false);
                });
            }
        }

        public MiniGame? Create(RoundType roundType, MinigameType minigameType)
        {
            // While an instance lives, a further call returns it and ignores the arguments.
            if (minigame.IsAlive())
                return minigame;

            // A finished background load is used as it is; for one still running, the next line
            // loads synchronously instead of waiting.
            TakeFinishedRequest();
            LoadPrefab(async: false);
            if (loadedPrefab is not { } template)
            {
                logger.LogError($"Failed to create minigame prefab for {def.id}");
                return null;
            }

            Instance.Owner.Spawn(def.name, root =>
            {
                template(root);
                minigame = root.Require<MiniGame>();
                // Runs before SetActive(true), so the minigame has its definition and types by the
                // time its root is switched on.
                minigame.Init(def, roundType, minigameType);
                root.SetActive(true);
            });
            return minigame;
        }

        public void Destroy(bool instant)
        {
            if (!minigame.IsAlive())
                return;

            if (instant)
                minigame.Owner.DestroyNow();
            else
                minigame.Owner.Destroy();
            // Cleared before ClearMemory, so this item no longer holds the instance by then.
            minigame = null;
            Helpers.ClearMemory();
            logger.Log($"destroyed minigame {def.id}");
        }

        private void TakeFinishedRequest()
        {
            if (asyncRequest is not { IsDone: true })
                return;

            logger.Log($"loaded minigame '{def.id}' ASYNC");
            SetLoadedPrefab(asyncRequest.Asset);
        }

        private void SetLoadedPrefab(Template? template)
        {
            (loadedPrefab, loaded) = (template, true);
            (asyncRequest, asyncTimeout) = (null, null);
            onPrefabLoaded?.Invoke();
        }
    }
}
