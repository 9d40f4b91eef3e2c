using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>The process's one window. It shows whichever game is running on the calling thread, and can outlive it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;
    private const int LeastFrameRate = 60;
    private const double ResizeSettleSeconds = 0.15;

    // What a window that must fit the screen leaves free of it, for the system's panels and the window's frame.
    private const float ScreenMargin = 0.9f;

    private static readonly Vector2 SmallestSize = new(960, 540);

    private readonly SceneRenderer scenes;
    private readonly WindowPainter painter;
    private readonly WindowInput input;
    private readonly Vector2 leastSize;
    private readonly SystemFonts? ownFonts;
    private readonly PictureReader pictures;
    private readonly MakingTidy making = new();
    private bool isFocused = true;
    private bool isMinimized;
    private double resizedAt = double.MinValue;
    private MouseCursor cursor;
    private Scene? scene;
    private Task<Raster?>? icon;

    /// <summary>Opens the window. Unless it is paced, frames come as fast as they can be drawn.</summary>
    /// <param name="size">The size asked for; a window that fits the screen is made smaller where the screen is.</param>
    /// <param name="fitsScreen">Whether the size gives way to the screen, as it must for a player; a tool's size is exact.</param>
    /// <param name="fonts">The fonts that the game measures its text with; the window then draws with them too.</param>
    public GameWindow(Vector2 size, bool isPaced = true, bool fitsScreen = false, SystemFonts? fonts = null)
        : this(size, isPaced, fitsScreen, fonts, pictures: null)
    {
    }

    /// <param name="pictures">What is being read ahead for the first screen while the window opens; the window then owns it.</param>
    internal GameWindow(Vector2 size, bool isPaced, bool fitsScreen, SystemFonts? fonts, PictureReader? pictures)
    {
        NativeHeap.MapLargeBlocks();
        Fonts = fonts ?? (ownFonts = new SystemFonts());
        this.pictures = pictures ?? new PictureReader();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (isPaced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow((int)size.X, (int)size.Y, "Vardel");
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        leastSize = screen is { X: > 0, Y: > 0 } ? Vector2.Min(SmallestSize, screen) : SmallestSize;
        Raylib.SetWindowMinSize((int)leastSize.X, (int)leastSize.Y);
        if (fitsScreen && screen is { X: > 0, Y: > 0 } && (size.X > screen.X || size.Y > screen.Y))
        {
            var fitted = Vector2.Max(leastSize, size * MathF.Min(screen.X / size.X, screen.Y / size.Y) * ScreenMargin);
            Raylib.SetWindowSize((int)fitted.X, (int)fitted.Y);
            Raylib.SetWindowPosition((int)((screen.X - fitted.X) / 2), (int)((screen.Y - fitted.Y) / 2));
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(isPaced ? Math.Max(LeastFrameRate, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())) : 0);
        scenes = new SceneRenderer();
        (painter, input) = (new WindowPainter(scenes, Fonts, this.pictures), new WindowInput());
    }

    /// <summary>The fonts it draws text with, which a game shown in it measures with.</summary>
    public SystemFonts Fonts { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => scenes.DrawCalls + painter.DrawCalls;

    /// <summary>How many pixels the last frame's interface covered, counted again where shapes overlap.</summary>
    public long InterfacePixels => painter.Pixels;

    /// <summary>How many triangles the last frame's scenes had, shadows included.</summary>
    public int Triangles => scenes.Triangles;

    /// <summary>Paints the window's icon on another thread, and shows it once it is painted; nothing waits for it.</summary>
    public void SetIcon(Sprite icon) => this.icon = new PictureSource(icon, IconSide, IconSide, Fit.Contain).PaintAhead();

    /// <summary>Tells the game what the player did to the window since the last frame.</summary>
    public void ReadInput()
    {
        // While an edge is being dragged the old picture is stretched, rather than painted again at every size on the way.
        resizedAt = Raylib.IsWindowResized() ? Raylib.GetTime() : resizedAt;
        if (Raylib.IsWindowResized())
        {
            HoldLeastSize();
        }

        if (Raylib.GetTime() - resizedAt > ResizeSettleSeconds && !Raylib.IsWindowMinimized())
        {
            Screen.Pixels = Size;
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (isFocused != Raylib.IsWindowFocused())
        {
            isFocused = !isFocused;
            Guard.Run(RaiseFocusChanged);
        }

        if (isMinimized != Raylib.IsWindowMinimized())
        {
            isMinimized = !isMinimized;
            Guard.Run(RaisePauseChanged);
        }

        input.Read(InputFeed.Current);
        UpdateCursor();
        ShowPaintedIcon();
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Draw()
    {
        Compose();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the game as it stands and also writes the frame to a PNG file.</summary>
    public void Photograph(string path)
    {
        Compose();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = new SKPixmap(format, (nint)image.Data);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Raylib.UnloadImage(image);
        File.WriteAllBytes(path, png?.ToArray() ?? throw new IOException($"The frame could not be encoded for {path}."));
    }

    public void Dispose()
    {
        painter.Dispose();
        scenes.Dispose();
        pictures.Dispose();
        icon?.Result?.Dispose();
        ownFonts?.Dispose();
        Raylib.CloseWindow();
    }

    // Without a window the library warns and then crashes in its first graphics call, so there is no returning to it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Vardel cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }

    // The least size is only a hint that a window manager may ignore, and below it the interface cannot be read.
    private void HoldLeastSize()
    {
        var shown = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (!Raylib.IsWindowMinimized() && !Raylib.IsWindowFullscreen() && (shown.X < leastSize.X || shown.Y < leastSize.Y))
        {
            var held = Vector2.Max(shown, leastSize);
            Raylib.SetWindowSize((int)held.X, (int)held.Y);
        }
    }

    private void RaiseFocusChanged() => Application.FocusChanged.Raise(isFocused);

    private void RaisePauseChanged() => Application.PauseChanged.Raise(isMinimized);

    private void Compose()
    {
        Raylib.BeginDrawing();
        try
        {
            Graphics.IsDrawn = true;
            TidyBetweenScenes();
            scenes.BeginFrame();
            painter.Prepare();
            if (Camera.Main is { } camera && !painter.HidesScene && Size is { X: > 0, Y: > 0 })
            {
                scenes.Draw(camera, (int)Size.X, (int)Size.Y, Size == Screen.Pixels ? painter.HiddenPart : default);
            }
            else
            {
                Raylib.ClearBackground(new Raylib_cs.Color(Theme.Ink.R, Theme.Ink.G, Theme.Ink.B));
            }

            painter.DrawInterface(Size);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void TidyBetweenScenes()
    {
        if (scene == Scenes.Active)
        {
            TidyAfterMaking();
            return;
        }

        scene = Scenes.Active;
        scenes.ForgetScene();

        // The loading screen starts black, which makes it one of the moments when a full collection cannot be seen.
        if (ProjectConstants.ActiveScene == ProjectConstants.ScenesEnum.LoadingScene)
        {
            Tidy();
            making.Tidied();
        }
    }

    // Making a large scene leaves some 40 MB of garbage in the heap's oldest generation, which would stay resident until a
    // full collection that might come in the middle of play. When all is made the loading cover is still up, just lifting.
    private void TidyAfterMaking()
    {
        if (!Graphics.IsMakingAhead && ProjectConstants.ActiveScene != ProjectConstants.ScenesEnum.LoadingScene
            && making.IsDue())
        {
            Tidy();
        }
    }

    private static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void ShowPaintedIcon()
    {
        if (icon is { IsCompleted: true } painted)
        {
            icon = null;
            using var raster = painted.Result;
            if (raster is not null)
            {
                Raylib.SetWindowIcon(raster.Image);
            }
        }
    }

    private void UpdateCursor()
    {
        var wanted = UiSystem.Current.Hovered switch
        {
            TextField => MouseCursor.IBeam,
            Button or Toggle or Slider => MouseCursor.PointingHand,
            _ => MouseCursor.Default,
        };
        if (wanted != cursor)
        {
            Raylib.SetMouseCursor(cursor = wanted);
        }
    }
}
