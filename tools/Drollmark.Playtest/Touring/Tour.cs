namespace Drollmark.Playtest;

/// <summary>
/// A newcomer's first visit to every screen, made with the mouse and keys alone and pictured as it goes. It reads the scene only to find
/// where to click. The screens that come of themselves, such as adverts and banners, are pictured when they first appear.
/// </summary>
public sealed partial class Tour
{
    // Long enough for a screen's entrance to finish.
    private const float Settling = 1.2f;

    private readonly GameRig rig;
    private readonly string folder;
    private readonly List<Sighting> awaited = [];

    private Tour(GameRig rig, string folder) => (this.rig, this.folder) = (rig, folder);

    /// <summary>The files written, in order.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>The screens that could not be reached, and why.</summary>
    public List<string> Missed { get; } = [];

    /// <summary>For each picture with text that does not fit its box, those texts.</summary>
    public List<(string Picture, List<string> Texts)> Crowded { get; } = [];

    public List<string> Errors => rig.Errors;

    /// <summary>Takes the tour in a fresh data folder, which is deleted afterwards.</summary>
    /// <param name="language">A two-letter code.</param>
    public static Tour Take(string folder, string language)
    {
        using var scratch = new ScratchFolder();
        using var rig = new GameRig(new AppHost { DataFolder = scratch.Path, SystemLanguage = language }) { ClosesInterstitials = false };
        var tour = new Tour(rig, folder);
        rig.Stepped += tour.Watch;
        try
        {
            tour.Walk();
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
        {
            tour.Missed.Add($"{stuck.Message}\nOn the screen: {string.Join(", ", GameRig.ReachableButtons.Select(button => button.Owner.Name))}");
            GameRig.Screenshot(Path.Combine(folder, "stuck.png"));
        }

        rig.Stepped -= tour.Watch;
        tour.Missed.AddRange(tour.awaited.Where(sighting => !sighting.IsTaken).Select(sighting => $"Never saw {sighting.Name}"));
        return tour;
    }

    /// <summary>Lets the screen settle and pictures it.</summary>
    private void Picture(string name, float settling = Settling)
    {
        rig.Wait(settling);
        Snap(name);
    }

    private void Snap(string name)
    {
        var file = Path.Combine(folder, $"{Pictures.Count + 1:00}-{name}.png");
        GameRig.Screenshot(file);
        Pictures.Add(file);
        var overflowing = Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Overflows).Select(label => label.Text).ToList();
        if (overflowing.Count > 0)
            Crowded.Add((Path.GetFileName(file), overflowing));
    }

    /// <summary>Pictures a screen that comes of itself, once, a little after it first appears.</summary>
    private void Await(string name, Func<bool> isShowing, float settling = 0.8f) => awaited.Add(new(name, isShowing, settling));

    private void Watch()
    {
        foreach (var sighting in awaited.Where(sighting => !sighting.IsTaken))
        {
            sighting.SeenAt ??= sighting.IsShowing() ? Time.Real : null;
            if (sighting.SeenAt is not { } seen || Time.Real - seen < sighting.Settling)
                continue;
            sighting.IsTaken = sighting.IsShowing();
            if (sighting.IsTaken)
                Snap(sighting.Name);
            else
                sighting.SeenAt = null;
        }
    }

    private bool CanClick(string name) => GameRig.ReachableButtons.Any(button => button.Owner.Name == name);

    private sealed class Sighting(string name, Func<bool> isShowing, float settling)
    {
        public string Name => name;

        public Func<bool> IsShowing => isShowing;

        public float Settling => settling;

        public float? SeenAt { get; set; }

        public bool IsTaken { get; set; }
    }
}
