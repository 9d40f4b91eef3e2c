using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>
/// Keeps what has been painted on the graphics card: small things together in one atlas, which grows taller as it fills and
/// starts afresh when it is full at its tallest, and large ones in textures of their own, of which the longest unused go first.
/// </summary>
internal sealed unsafe class StampCache : IDisposable
{
    private const int AtlasWidth = 2048;
    private const int ShortestAtlas = 256;
    private const int TallestAtlas = 2048;
    private const int LargestInAtlas = 300;
    private const int ShelfStep = 8;
    private const int ShelfStepsInHeight = 4;
    private const int ScreensOfLargeTextures = 6;
    private const int BlankRows = 64;

    private readonly Gl gl = new();
    private readonly List<(int X, int Y, int Height)> shelves = [];
    private readonly Dictionary<uint, (Texture2D Texture, long LastUsed)> large = [];
    private readonly List<Action<uint>> forgetters = [];
    private readonly List<Action<uint, uint, float>> movers = [];
    private Texture2D atlas;
    private long largePixels;
    private long frame;
    private bool isSmoothing = true;

    // Most of the interface's small things fit in a few hundred rows, so the atlas holds no more rows than have been wanted.
    public StampCache() => atlas = NewAtlas(ShortestAtlas);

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
        var side = new Vector2(atlas.Width, atlas.Height);
        return new Stamp(atlas.Id, new Rect(corner / side, raster.Bounds.Size / side), raster.Bounds);
    }

    private Vector2 Reserve(int width, int height)
    {
        // Tall shelves come in few heights. With one for each, a dozen pictures would fill the atlas in every frame.
        var step = Math.Max(ShelfStep, (int)BitOperations.RoundUpToPowerOf2((uint)height) / ShelfStepsInHeight);
        height = Math.Min((height + step - 1) / step * step, LargestInAtlas + 1);
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.X + width <= AtlasWidth);
        if (index < 0)
        {
            while (NextShelfY() + height > atlas.Height && atlas.Height < TallestAtlas)
            {
                GrowAtlas();
            }

            if (NextShelfY() + height > atlas.Height)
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
        Clear(atlas, from: 0);
        shelves.Clear();
        Forget(atlas);
    }

    // The shelves keep their places in a texture twice as tall, and every stamp on them is told its new part of it.
    private void GrowAtlas()
    {
        Rlgl.DrawRenderBatchActive();
        var taller = NewAtlas(atlas.Height * 2, blankFrom: atlas.Height);
        var (source, target, bound) = (Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer(), Rlgl.GetActiveFramebuffer());
        Rlgl.FramebufferAttach(source, atlas.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(target, taller.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, target);

        // A copy between framebuffers is cut by the scissor, which the interface may have set.
        var isScissored = gl.IsEnabled(Gl.ScissorTest) != 0;
        Rlgl.DisableScissorTest();
        gl.BlitFramebuffer(0, 0, atlas.Width, atlas.Height, 0, 0, atlas.Width, atlas.Height, Gl.ColorBufferBit, Gl.Nearest);
        if (isScissored)
        {
            Rlgl.EnableScissorTest();
        }

        Rlgl.UnloadFramebuffer(source);
        Rlgl.UnloadFramebuffer(target);
        Rlgl.EnableFramebuffer(bound);
        movers.ForEach(move => move(atlas.Id, taller.Id, (float)atlas.Height / taller.Height));
        Raylib.UnloadTexture(atlas);
        atlas = taller;
    }

    private Texture2D NewAtlas(int height, int blankFrom = 0)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, AtlasWidth, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = AtlasWidth,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, isSmoothing ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Clear(texture, blankFrom);
        return texture;
    }

    // Cleared a band at a time, so that a blank as large as the atlas is never held beside it.
    private static void Clear(Texture2D texture, int from)
    {
        var blank = new byte[AtlasWidth * BlankRows * 4];
        fixed (byte* pixels = blank)
        {
            for (var y = from; y < texture.Height; y += BlankRows)
            {
                var rows = Math.Min(BlankRows, texture.Height - y);
                Raylib.UpdateTextureRec(texture, new Rectangle(0, y, AtlasWidth, rows), pixels);
            }
        }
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
            cache.movers.Add((from, to, scale) =>
            {
                foreach (var (source, stamp) in stamps.Where(pair => pair.Value.Texture == from).ToList())
                {
                    var uv = new Rect(stamp.Uv.X, stamp.Uv.Y * scale, stamp.Uv.Width, stamp.Uv.Height * scale);
                    stamps[source] = stamp with { Texture = to, Uv = uv };
                }
            });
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
