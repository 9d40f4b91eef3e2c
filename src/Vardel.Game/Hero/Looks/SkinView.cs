namespace Vardel;

/// <summary>A selector that steps through the hairstyles, faces or beards of a figure.</summary>
public sealed class SkinView : Widget
{
    private readonly string part;
    private readonly Label itemName = Ui.Label().Bold().Centered().Lines(1);
    private readonly Label itemLabel = Ui.Caption().Centered().Lines(1);
    private readonly Button prevButton;
    private readonly Button nextButton;
    private IReadOnlyList<string> skins = [];
    private Action<string>? callback;
    private int itemIndex;

    /// <param name="part">"Hair", "Face" or "Beard", with which its terms begin.</param>
    public SkinView(string part) : base(part)
    {
        this.part = part;
        prevButton = Ui.IconButton(new Sprite("icons/back"), () => Step(-1), Theme.ControlHeight).Named($"{part} previous")
            .Tip(GetTerm("TipPreviousLook"));
        nextButton = Ui.IconButton(new Sprite("icons/forward"), () => Step(1), Theme.ControlHeight).Named($"{part} next")
            .Tip(GetTerm("TipNextLook"));
        this.Flow(Flow.Row).With(prevButton, Ui.Column(itemLabel, itemName).Gap(0).Grow(), nextButton);
    }

    /// <summary>Starts at an id or, when the list lacks it, just before the first.</summary>
    public void Init(IEnumerable<string> ids, string current, Action<string> onChanged)
    {
        // A list may end with a repeat, as the spare that random draws pass over.
        List<string> distinct = [.. ids.Distinct()];
        (skins, itemIndex, callback) = (distinct, distinct.IndexOf(current), onChanged);
        Refresh();
    }

    private void Step(int by)
    {
        itemIndex += by;
        Refresh();
        callback?.Invoke(skins[itemIndex]);
    }

    private void Refresh()
    {
        itemLabel.Text = GetTerm(part, itemIndex + 1, skins.Count);
        itemName.Text = itemIndex < 0 ? "" : GetTerm($"{part}.{skins[itemIndex]}");
        prevButton.Interactable = itemIndex > 0;
        nextButton.Interactable = itemIndex < skins.Count - 1;
    }
}
