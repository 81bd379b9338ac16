/*
 * Draws the whole UI art twice, once picture by picture and once ahead on workers with a disk
 * cache, and checks that both give the same pictures in the same order.
 */
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;

namespace Plumwick.Tests;

public sealed class UiArtLibraryTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-ui-art-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    // Drawn side by side on worker threads, every picture comes out as one drawn alone, and is kept for the run.
    [Fact]
    public async Task Pictures_drawn_ahead_on_workers_are_those_drawn_one_by_one()
    {
        var alone = new UiArtLibrary().DrawAll();
        var ahead = new UiArtLibrary(new ArtCache(_directory, new Log()));

        await ahead.DrawAllAhead();
        var kept = ahead.DrawAll();

        // Zip stops at the shorter list, so the counts are compared first or a missing picture
        // would go unnoticed.
        Assert.Equal(alone.Count, kept.Count);
        Assert.All(alone.Zip(kept), pair =>
        {
            Assert.Equal(pair.First.Name, pair.Second.Name);
            Assert.True(pair.First.Pixels.SequenceEqual(pair.Second.Pixels), pair.First.Name);
        });
        Assert.Equal(alone.Count, Directory.GetFiles(_directory).Length);
        // A repeated DrawAll must return the very same texture objects, not equal copies.
        Assert.All(kept.Zip(ahead.DrawAll()), pair => Assert.Same(pair.First, pair.Second));
    }
}
