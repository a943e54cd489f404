/*
 * Settles which id names the game in its store, then offers a yes-or-no popup and a link to the
 * store page. Init must run first: it makes the component the shared instance and leaves it Ready,
 * except on iOS with AppleSearchAPI, where LookUpAppId asks a web service and retries until it has
 * an id. ShowRateMe asks its question only in the Ready state, and OpenAppStore uses whatever
 * appID holds at the time.
 */
using System.Globalization;
using System.Text.Json;

namespace Drollmark.Game.Services;

/// <summary>Finds the game's id in its store, and asks the player whether they enjoy it.</summary>
public sealed class RateMe : Component
{
    private const string appIDPlayerPrefsKey = "Rate_AppID";
    private const float RetrySeconds = 30;

    public URLType urlType;
    public string appleGameID = "";

    /// <summary>Runs when the player answers yes.</summary>
    public Action? onEnjoying;

    /// <summary>
    /// The application id at first, which the lookup also sends as its query; on iOS appleGameID or
    /// the id that was looked up takes its place.
    /// </summary>
    private string appID = "";

    public enum InitStates
    {
        Uninitialised,
        Initialising,
        Ready,
    }

    public enum URLType
    {
        Manual,
        AppleSearchAPI,
    }

    public static RateMe? instance => Singleton<RateMe>.Instance;

    public InitStates initState { get; private set; }

    public void Init()
    {
        Singleton<RateMe>.Instance = this;
        (appID, initState) = (ServiceSettings.ApplicationId, InitStates.Ready);
        if (App.Platform != RuntimePlatform.IOS)
            return;

        if (urlType == URLType.Manual)
            appID = appleGameID;
        else
            StartRoutine(LookUpAppId());
    }

    /// <summary>The callback runs on either answer, and at once when the question cannot be asked.</summary>
    public bool ShowRateMe(Action? callback)
    {
        Log.Info(initState.ToString());
        if (initState == InitStates.Ready
            && (MapController.Instance?.popupController ?? GameAccessors.Instance?.PopupController) is { } popups)
        {
            // Without an action the popup would have no way to decline.
            callback ??= popups.DefaultConfirmCallback;
            // Both answers run the callback, while onEnjoying is attached to the confirming one
            // alone. Returning true means shown or queued, not answered.
            popups.PopupOrQueue(new PopupMessageBase.PopupInfo(
                message: "rateus_enjoying",
                confirmButtonText: "Yes",
                popupId: PopupWindowContainer.PopupIDs.Rate,
                confirmCallback: callback,
                cancelCallback: callback)
            { eventConfirm = onEnjoying });
            return true;
        }

        if (initState == InitStates.Uninitialised)
            Log.Error("RateMe Panel Hasn't been Initialized, Call InitRateMe");
        else if (initState == InitStates.Initialising)
            Log.Warning("RateMe Panel has not finished initializing!");
        // Also reached when the state is Ready but there is no popup controller, so a caller that
        // waits for the callback can go on.
        callback?.Invoke();
        return false;
    }

    public void OpenAppStore() => App.OpenLink($"{ServiceSettings.StoreAddress}details?id={Uri.EscapeDataString(appID)}");

    private static string? IdIn(string reply)
    {
        try
        {
            // A reply such as {"results":[{"trackId":123}]} gives "123"; an empty list, a null
            // entry or a missing trackId gives null, which the lookup treats like a failed
            // request.
            var first = JsonSerializer.Deserialize<Rootobject>(reply)?.results?.FirstOrDefault();
            return first?.trackId?.ToString(CultureInfo.InvariantCulture);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> LookUpAppId()
    {
        initState = InitStates.Initialising;
        // An id stored by an earlier run skips the request altogether; a newly found one is stored
        // and then ends the loop through this same test.
        while (Prefs.GetString(appIDPlayerPrefsKey).Length == 0)
        {
            if (ServiceSettings.StoreLookupAddress.Length == 0)
                yield break;

            var request = App.Current.Host.Web.GetText($"{ServiceSettings.StoreLookupAddress}lookup?bundleId={Uri.EscapeDataString(appID)}");
            yield return Wait.Until(() => request.IsCompleted);
            if (request.IsCompletedSuccessfully && IdIn(request.Result) is { } found)
            {
                Log.Info("APPid = " + found);
                Prefs.SetString(appIDPlayerPrefsKey, found);
            }
            else
            {
                yield return Wait.RealSeconds(RetrySeconds);
            }
        }

        (appID, initState) = (Prefs.GetString(appIDPlayerPrefsKey), InitStates.Ready);
    }

    /// <summary>
    /// Property names are matched with their case, so the parameters must be spelt as in the reply.
    /// </summary>
    private sealed record Rootobject(Result?[]? results);

    private sealed record Result(long? trackId);
}
