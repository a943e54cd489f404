namespace Drollmark.Game.Progression;

/// <summary>Something that is recorded both for good, with the time it first happened, and for today.</summary>
internal static class Milestone
{
    public static void Reach(BoolSaveProp ever, IntSaveProp firstTime, BoolSaveProp today)
    {
        if (!ever.value)
            (ever.value, firstTime.value) = (true, (int)Helpers.UnixSecondsNow());
        today.value = true;
    }
}
