using System.Collections.Concurrent;
using Svg.Skia;

namespace Vardel.Desktop;

/// <summary>
/// Reads on other threads the large pictures that a scene on its way will show first, so that its first frame only paints
/// them. Each is kept until it is painted once, or is found painted already, or until another scene is on its way.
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
        foreach (var (path, _) in ahead)
        {
            if (!paths.Contains(path))
            {
                Drop(path);
            }
        }

        foreach (var path in paths)
        {
            ahead.GetOrAdd(path, static path => Task.Run(() => PictureSource.Read(path)));
        }
    }

    /// <summary>The picture read ahead from this file, which the caller then owns; none when it was not asked for.</summary>
    public SKSvg? Take(string path) => ahead.TryRemove(path, out var read) ? read.Result : null;

    /// <summary>
    /// Lets go of what was read ahead for a picture that the interface found painted already: a scene seen before may still
    /// have it on the card, and then nothing would ever take it.
    /// </summary>
    public void Painted(Sprite sprite)
    {
        if (!ahead.IsEmpty)
        {
            Drop(sprite.FilePath);
        }
    }

    private void Drop(string path)
    {
        if (ahead.TryRemove(path, out var read))
        {
            read.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
        }
    }

    public void Dispose()
    {
        foreach (var read in ahead.Values)
        {
            read.Result?.Dispose();
        }
    }
}
