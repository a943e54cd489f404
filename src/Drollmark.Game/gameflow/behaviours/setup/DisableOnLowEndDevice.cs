namespace Drollmark.Game.GameFlow;

/// <summary>Does without some decoration on a phone with little memory. A desktop keeps everything.</summary>
public sealed class DisableOnLowEndDevice : Component
{
    private const long kBytesInAMegabyte = 1 << 20;

    public SceneObject[] objectsToDisable = [];

    /// <summary>In megabytes.</summary>
    public int ramCutOff = 1500;

    /// <summary>Acts the part of such a phone while a debugger is attached.</summary>
    public bool testLowEnd;

    private bool IsLowEnd => System.Diagnostics.Debugger.IsAttached
        ? testLowEnd
        : OperatingSystem.IsAndroid() && GC.GetGCMemoryInfo().TotalAvailableMemoryBytes < ramCutOff * kBytesInAMegabyte;

    protected override void OnCreate()
    {
        if (IsLowEnd)
            Array.ForEach(objectsToDisable, thing => thing.SetActive(false));
    }
}
