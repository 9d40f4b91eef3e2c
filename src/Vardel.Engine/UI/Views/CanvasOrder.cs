namespace Vardel.Engine.UI;

/// <summary>The usual orders of canvases, back to front.</summary>
public static class CanvasOrder
{
    /// <summary>Names and bars that follow things in the world.</summary>
    public const int World = 0;

    /// <summary>A scene's own picture and controls.</summary>
    public const int Screen = 100;

    public const int Hud = 200;
    public const int Window = 300;
    public const int Dialog = 400;

    /// <summary>Notices and tips that take no input.</summary>
    public const int Notice = 500;

    public const int Loading = 600;
}
