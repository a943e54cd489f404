/*
 * Takes the whole tour in English, with its pictures going to a scratch folder that is removed
 * afterwards, and expects nothing missed, failed or crowded.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Flow;

public sealed class TourTests : IDisposable
{
    private readonly ScratchFolder pictures = new();

    public void Dispose() => pictures.Dispose();

    [Fact]
    public void ANewcomerReachesEveryScreenByMouseAndKeysAndEveryTextFits()
    {
        var tour = Tour.Take(pictures.Path, "en");
        Assert.Empty(tour.Missed);
        Assert.Empty(tour.Errors);
        Assert.Empty(tour.Crowded);
        Assert.All(tour.Pictures, file => Assert.True(new FileInfo(file).Length > 10_000, file));
        // The tour must list its pictures in ordinal order, and the folder may hold no other file.
        Assert.Equal(tour.Pictures, Directory.GetFiles(pictures.Path).Order(StringComparer.Ordinal));
    }
}
