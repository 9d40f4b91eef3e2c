using System.Collections.Concurrent;
using Svg.Skia;

namespace Vardel.Desktop;

/// <summary>
/// Reads on other threads the large pictures that a scene on its way will show first, so that its first frame only paints
/// them. Each is kept until it is painted once, or until another scene is on its way.
/// </summary>
internal sealed class PictureReader : IDisposable
{
    private readonly ConcurrentDictionary<string, Task<SKSvg?>> ahead = new();

    /// <summary>Starts reading what the run expects to show soon.</summary>
    public void ReadExpected()
    {
        var expected = Graphics.TakeExpectedPictures();
        if (expected.Count == 0)
        {
            return;
        }

        var paths = expected.Select(sprite => sprite.FilePath).ToHashSet();
        foreach (var (path, read) in ahead)
        {
            if (!paths.Contains(path) && ahead.TryRemove(path, out _))
            {
                read.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
            }
        }

        foreach (var path in paths)
        {
            ahead.GetOrAdd(path, static path => Task.Run(() => PictureSource.Read(path)));
        }
    }

    /// <summary>The picture read ahead from this file, which the caller then owns; none when it was not asked for.</summary>
    public SKSvg? Take(string path) => ahead.TryRemove(path, out var read) ? read.Result : null;

    public void Dispose()
    {
        foreach (var read in ahead.Values)
        {
            read.Result?.Dispose();
        }
    }
}
