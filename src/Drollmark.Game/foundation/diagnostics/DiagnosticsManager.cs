/*
 * Feeds the crash report with fixed values and with values that callbacks supply. A callback is
 * run once when it is assigned and again at each refresh, which OnFrame starts when enough time
 * has built up. The pause and quit flags go through the same path as fixed values, set from the
 * focus and quit events.
 */
using System.Globalization;

namespace Tallowby.Diagnostics;

/// <summary>Keeps the crash report's metadata up to date.</summary>
public sealed class DiagnosticsManager : Component
{
    public bool dontDestroyOnLoad;

    private readonly Dictionary<string, Func<string?>?> dynamicMetaData = [];
    private float updateTimer;

    /// <summary>Seconds between refreshes of the values given as callbacks; 0 switches refreshing off.</summary>
    public float DynamicDataRefreshRate { get; set => field = Math.Max(value, 0); } = 30;

    public bool AppIsPaused
    {
        set => AssignMetaData("application_paused", value);
    }

    public bool AppIsQuitting
    {
        set => AssignMetaData("application_quitting", value);
    }

    public void AssignMetaData(string key, object? value)
    {
        RequireKey(key);
        // Drops any callback for the key first, or the next refresh would overwrite the fixed
        // value.
        dynamicMetaData.Remove(key);
        CrashReport.SetMetadata(key, value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    public void AssignMetaData(string key, Func<string?>? callback)
    {
        RequireKey(key);
        dynamicMetaData[key] = callback;
        // The callback runs at once, so an exception here reaches the caller, unlike during a
        // refresh. A null callback clears the value, and its entry is passed over by refreshes.
        CrashReport.SetMetadata(key, callback?.Invoke());
    }

    public void UpdateDynamicMetaData()
    {
        foreach ((string key, Func<string?>? callback) in dynamicMetaData)
        {
            // Caught per key, so one failing callback leaves its last value standing and the
            // others still refresh.
            try
            {
                if (callback is not null)
                    CrashReport.SetMetadata(key, callback());
            }
            catch (Exception e)
            {
                Log.Error($"Unable to update the dynamic meta-data for '{key}' as an exception occurred. {e}");
            }
        }

        // Also restarts the wait when the refresh was called by hand, so the next automatic one
        // comes a full interval later.
        updateTimer = 0;
    }

    protected override void OnCreate()
    {
        // Sets both flags at the start, so a report has them even if no focus or quit event ever
        // came.
        AppIsPaused = false;
        AppIsQuitting = false;
        if (dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (DynamicDataRefreshRate == 0)
            return;

        updateTimer += Time.Delta;
        if (updateTimer >= DynamicDataRefreshRate)
            UpdateDynamicMetaData();
    }

    // On a desktop the game is paused exactly while it lacks the focus.
    protected override void OnFocusChanged(bool focused) => AppIsPaused = !focused;

    protected override void OnQuit() => AppIsQuitting = true;

    private static void RequireKey(string key)
    {
        if (string.IsNullOrEmpty(key))
            throw new ArgumentNullException(nameof(key));
    }
}
