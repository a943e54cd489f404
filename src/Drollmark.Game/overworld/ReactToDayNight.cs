/*
 * Applies the map's time of day to one object. OnFirstFrame sets the current state at once; later
 * changes arrive through TimeOfDayChangedDelegate and RefreshTimeOfDay. OnFrame moves the tints
 * along and then switches the component off until the next change.
 */
namespace Drollmark.Game.Overworld;

/// <summary>Follows the map's time of day with an animator, objects that come and go, and tints that fade over a second.</summary>
public sealed class ReactToDayNight : Component
{
    public Animator? anim;
    public string dayTrigger = "Day";
    public string nightTrigger = "Night";
    public HideData[] hideData = [];
    public TintData[] tintData = [];

    private float timeOfChange;
    private TimeOfDay timeOfDay;

    /// <summary>
    /// Without a map it counts as day.
    /// </summary>
    private static TimeOfDay Current => OverworldLogic.Instance?.TimeOfDay ?? TimeOfDay.Day;

    public void SetTimeOfDay(TimeOfDay time, bool instant)
    {
        (timeOfChange, timeOfDay) = (Time.Fixed, time);
        var state = time == TimeOfDay.Night ? nightTrigger : dayTrigger;
        // Play takes the name of a state and SetTrigger that of a trigger, so the animator needs
        // both under the same name.
        if (instant)
            anim?.Play(state);
        else
            anim?.SetTrigger(state);
        foreach (var entry in hideData)
            entry.ObjectToHide.SetActive(time != entry.TimeToHide);
        UpdateTints(time == TimeOfDay.Night ? 1 : 0);
    }

    public void RefreshTimeOfDay()
    {
        SetTimeOfDay(Current, instant: false);
        // OnFrame has switched the component off after the last fade, so it must be woken for this
        // one.
        Enabled = true;
    }

    /// <param name="progress">0 by day and 1 at night.</param>
    public void UpdateTints(float progress)
    {
        foreach (var entry in tintData)
        {
            var tint = Colour.Lerp(entry.TintDay, entry.TintNight, progress);
            foreach (var renderer in entry.Renderers)
                renderer.Tint = tint;
        }
    }

    protected override void OnCreate() => OverworldLogic.Instance?.TimeOfDayChangedDelegate += RefreshTimeOfDay;

    protected override void OnFirstFrame() => SetTimeOfDay(Current, instant: true);

    protected override void OnFrame()
    {
        var elapsed = Time.Fixed - timeOfChange;
        Enabled = elapsed <= 1;
        // A quarter of a second after the change, progress is 0.25 towards night, or 0.75 on the
        // way back to day.
        UpdateTints(timeOfDay == TimeOfDay.Night ? elapsed : 1 - elapsed);
    }

    /// <summary>
    /// The map may outlive this object, and its delegate would go on calling it.
    /// </summary>
    protected override void OnDestroy() => OverworldLogic.Instance?.TimeOfDayChangedDelegate -= RefreshTimeOfDay;

    public readonly record struct HideData(TimeOfDay TimeToHide, SceneObject ObjectToHide);

    public readonly record struct TintData(Colour TintDay, Colour TintNight, Renderer[] Renderers);
}
