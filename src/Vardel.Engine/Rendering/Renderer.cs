namespace Vardel.Engine;

/// <summary>A component that has something to draw. It costs nothing until a camera that sees its layer asks.</summary>
public abstract class Renderer : Component
{
    /// <summary>Adds what there is to draw to a frame.</summary>
    protected internal abstract void Draw(RenderFrame frame);

    protected override void OnEnabled() => Graphics.Renderers.Add(this);

    protected override void OnDisabled() => Graphics.Renderers.Remove(this);
}
