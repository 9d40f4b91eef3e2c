namespace Vardel;

/// <summary>Puts the bot on a layer, which changes who takes it for a foe.</summary>
public sealed class AIActionChangeLayer(int layer) : AIAction
{
    public override void PerformAction() => GameObject.Layer = layer;
}
