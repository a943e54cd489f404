namespace Drollmark.Engine;

/// <summary>Plays sounds by id. An empty id is ignored; an unknown one is a logged error.</summary>
public static class Audio
{
    private const int MostVoicesOfOneSound = 4;
    private const float MusicFade = 0.25f;

    private static readonly AppStatic<State> Own = new(() => new State());

    /// <summary>Finds a sound by its id. The game sets it before anything plays.</summary>
    public static Func<string, Sound?> Bank
    {
        get => Own.Value.Bank;
        set => Own.Value.Bank = value;
    }

    public static float GlobalVolume
    {
        get => Own.Value.Volume;
        set => Own.Value.Volume = value;
    }

    /// <summary>Muted sounds play on unheard.</summary>
    public static bool IsMuted
    {
        get => Own.Value.Muted;
        set => Own.Value.Muted = value;
    }

    private static List<Voice> Voices => Own.Value.Voices;

    public static Voice? Play(string? id, float volume = 1, float delay = 0)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        if (Bank(id) is not { } sound)
        {
            Log.Error($"Unknown sound '{id}'");
            return null;
        }

        if (Count(id, out var oldest) >= MostVoicesOfOneSound)
            oldest!.Stop();
        var voice = new Voice(sound, volume, delay);
        Voices.Add(voice);
        App.Current.Host.Mixer?.Add(voice);
        return voice;
    }

    public static void PlayUnlessPlaying(string? id)
    {
        if (!IsPlaying(id))
            Play(id);
    }

    /// <summary>Plays a tune in place of the last one started this way, unless it is that one and still plays.</summary>
    public static void PlayMusic(string id)
    {
        if (Own.Value.Music is { IsPlaying: true } music && music.Sound.Id == id)
            return;
        StopMusic(MusicFade);
        Own.Value.Music = Play(id);
    }

    public static void StopMusic(float fadeSeconds = 0) => Own.Value.Music?.Stop(fadeSeconds);

    /// <summary>A paused sound still counts as playing.</summary>
    public static bool IsPlaying(string? id) => Count(id, out _) > 0;

    /// <summary>Returns whether anything was playing under that id.</summary>
    public static bool Stop(string? id, float fadeSeconds = 0)
    {
        var wasPlaying = IsPlaying(id);
        while (Count(id, out var oldest) > 0)
            oldest!.Stop(fadeSeconds);
        return wasPlaying;
    }

    public static void StopCategory(string category, float fadeSeconds = 0) =>
        Voices.FindAll(voice => voice.Sound.Category == category).ForEach(voice => voice.Stop(fadeSeconds));

    public static void StopAll(float fadeSeconds = 0) => Voices.ForEach(voice => voice.Stop(fadeSeconds));

    /// <summary>Pauses what plays now; sounds started afterwards, such as a menu's clicks, are heard.</summary>
    public static void PauseAll() => Voices.ForEach(voice => voice.IsPaused = true);

    public static void ResumeAll() => Voices.ForEach(voice => voice.IsPaused = false);

    internal static void Step(float seconds)
    {
        foreach (var voice in Voices)
            voice.Step(seconds);
        Voices.RemoveAll(voice => !voice.IsPlaying);
        App.Current.Host.Mixer?.Level = IsMuted ? 0 : GlobalVolume;
    }

    private static int Count(string? id, out Voice? oldest)
    {
        var count = 0;
        oldest = null;
        foreach (var voice in Voices)
        {
            if (voice.IsPlaying && voice.Sound.Id == id && count++ == 0)
                oldest = voice;
        }

        return count;
    }

    private sealed class State
    {
        public readonly List<Voice> Voices = [];
        public Func<string, Sound?> Bank = _ => null;
        public Voice? Music;
        public float Volume = 1;
        public bool Muted;
    }
}
