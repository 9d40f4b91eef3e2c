using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>
/// Keeps what has been painted on the graphics card: small things together in one atlas, which starts afresh when it is full,
/// and large ones in textures of their own, of which the longest unused go first.
/// </summary>
internal sealed unsafe class StampCache : IDisposable
{
    private const int AtlasSide = 2048;
    private const int LargestInAtlas = 300;
    private const int ShelfStep = 8;
    private const int ShelfStepsInHeight = 4;
    private const int ScreensOfLargeTextures = 6;

    private readonly Texture2D atlas;
    private readonly List<(int X, int Y, int Height)> shelves = [];
    private readonly Dictionary<uint, (Texture2D Texture, long LastUsed)> large = [];
    private readonly List<Action<uint>> forgetters = [];
    private long largePixels;
    private long frame;
    private bool isSmoothing = true;

    public StampCache()
    {
        using var blank = new Raster(AtlasSide, AtlasSide);
        atlas = blank.ToTexture();
    }

    /// <summary>Says whether what comes from the atlas next is turned or stretched; pixel for pixel is much cheaper.</summary>
    public void SetSmoothing(bool isNeeded)
    {
        if (isNeeded != isSmoothing)
        {
            isSmoothing = isNeeded;
            Rlgl.DrawRenderBatchActive();
            Raylib.SetTextureFilter(atlas, isNeeded ? TextureFilter.Bilinear : TextureFilter.Point);
        }
    }

    /// <summary>Lets go of large textures over the budget, but never of one that the last frame drew.</summary>
    public void BeginFrame(Vector2 screen)
    {
        while (largePixels > screen.X * screen.Y * ScreensOfLargeTextures
            && large.Values.MinBy(entry => entry.LastUsed) is var (oldest, lastUsed) && lastUsed < frame)
        {
            Forget(oldest);
            large.Remove(oldest.Id);
            largePixels -= oldest.Width * oldest.Height;
            Raylib.UnloadTexture(oldest);
        }

        frame++;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(atlas);
        foreach (var (texture, _) in large.Values)
        {
            Raylib.UnloadTexture(texture);
        }
    }

    private Stamp Store(Raster raster)
    {
        var image = raster.Image;
        if (Math.Max(image.Width, image.Height) > LargestInAtlas)
        {
            // Without a graphics card even a clear pixel costs as much to draw as any other, so a large bitmap is drawn by cells.
            var cells = raster.Coverage;
            var texture = raster.ToTexture();
            large[texture.Id] = (texture, frame);
            largePixels += image.Width * image.Height;
            return new Stamp(texture.Id, new Rect(0, 0, 1, 1), raster.Bounds, raster.IsOpaque, cells);
        }

        var corner = Reserve(image.Width + 1, image.Height + 1);
        Raylib.UpdateTextureRec(atlas, new Rectangle(corner, raster.Bounds.Size), image.Data);
        return new Stamp(atlas.Id, new Rect(corner / AtlasSide, raster.Bounds.Size / AtlasSide), raster.Bounds);
    }

    private Vector2 Reserve(int width, int height)
    {
        // Tall shelves come in few heights. With one for each, a dozen pictures would fill the atlas in every frame.
        var step = Math.Max(ShelfStep, (int)BitOperations.RoundUpToPowerOf2((uint)height) / ShelfStepsInHeight);
        height = Math.Min((height + step - 1) / step * step, LargestInAtlas + 1);
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.X + width <= AtlasSide);
        if (index < 0)
        {
            if (NextShelfY() + height > AtlasSide)
            {
                EmptyAtlas();
            }

            index = shelves.Count;
            shelves.Add((0, NextShelfY(), height));
        }

        var (x, y, _) = shelves[index];
        shelves[index] = (x + width, y, height);
        return new Vector2(x, y);
    }

    private int NextShelfY() => shelves is [.., var last] ? last.Y + last.Height : 0;

    private void EmptyAtlas()
    {
        // What is already batched still needs the old contents.
        Rlgl.DrawRenderBatchActive();
        using var blank = new Raster(AtlasSide, AtlasSide);
        Raylib.UpdateTexture(atlas, blank.Image.Data);
        shelves.Clear();
        Forget(atlas);
    }

    private void Forget(Texture2D texture) => forgetters.ForEach(forget => forget(texture.Id));

    /// <summary>The stamps of one kind of source.</summary>
    public sealed class Of<TSource> where TSource : struct, IStampSource
    {
        private readonly Dictionary<TSource, Stamp> stamps = [];
        private readonly StampCache cache;

        public Of(StampCache cache)
        {
            this.cache = cache;
            cache.forgetters.Add(texture =>
                stamps.Where(pair => pair.Value.Texture == texture).ToList().ForEach(pair => stamps.Remove(pair.Key)));
        }

        /// <summary>Paints the source the first time it is asked for, and finds it after that.</summary>
        public Stamp this[TSource source] => Find(source) ?? Keep(source, source.Paint());

        public Stamp? Find(TSource source)
        {
            if (!stamps.TryGetValue(source, out var stamp))
            {
                return null;
            }

            if (stamp.Texture != cache.atlas.Id && cache.large.TryGetValue(stamp.Texture, out var entry))
            {
                cache.large[stamp.Texture] = (entry.Texture, cache.frame);
            }

            return stamp;
        }

        /// <summary>Takes over a raster that was painted from the source.</summary>
        public Stamp Keep(TSource source, Raster? raster)
        {
            using (raster)
            {
                return stamps[source] = raster is null ? default : cache.Store(raster);
            }
        }
    }
}
