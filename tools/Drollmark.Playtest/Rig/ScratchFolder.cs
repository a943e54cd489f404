namespace Drollmark.Playtest;

/// <summary>A fresh data folder that is deleted afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("drollmark-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
