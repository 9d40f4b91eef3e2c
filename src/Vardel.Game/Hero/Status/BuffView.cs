namespace Vardel;

/// <summary>The picture of one buff or status.</summary>
public abstract class BuffView : Widget
{
    private readonly Picture icon = Ui.Picture(null, 40);

    protected BuffView() : base("Buff") => this.With(icon);

    /// <summary>The kind that has the shown buff's id, if there is one.</summary>
    public CharacterBuff? Kind { get; private set; }

    public virtual void Show(IBuff buff)
    {
        if (Kind?.Id != buff.Id)
        {
            Kind = CharacterBuff.Load(buff.Id);
            (icon.Sprite, Name) = (Kind?.Icon, $"Buff {buff.Id}");
        }

        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
