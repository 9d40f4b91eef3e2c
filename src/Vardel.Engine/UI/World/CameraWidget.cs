namespace Vardel.Engine.UI;

/// <summary>Shows what a camera sees, over whatever is behind it where the camera's sky is clear. It needs a size.</summary>
public sealed class CameraWidget(Camera camera) : Widget("Camera view")
{
    public Camera Camera { get; set; } = camera;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Camera.IsRunning)
        {
            painter.Scene(LocalRect, Camera);
        }
    }
}
