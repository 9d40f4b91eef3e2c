namespace Vardel;

/// <summary>One step of making a hero: a panel down the right side of the screen.</summary>
public abstract class CreationPanel : View
{
    private const int Steps = 3;

    protected CreationPanel(string name, int step) : base(name, Transition.SlideLeft) =>
        this.With(
            Ui.Panel(
                Ui.Row(
                    Ui.Title(GetTerm(name)).Lines(1).Grow(),
                    Ui.Caption(GetTerm("CreationStep", step, Steps))).Padding(24, 0).Height(68),
                Ui.Scarf(),
                Body).Padding(0).Gap(0).Size(456, 656).At(Anchor.Right, 32));

    protected Widget Body { get; } = Ui.Column().Gap(12).Padding(24).Grow();
}
