using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>A list of messages that follows the newest one, above its composer.</summary>
public sealed class ChatPane : Widget
{
    /// <summary>Older rows leave the list, so that a busy chat does not slow the game down.</summary>
    public const int MaxRows = 200;

    private readonly ScrollView list = Ui.Scroll();
    private readonly Widget emptyNote;
    private readonly Widget unloadedNote;

    /// <param name="unloadedText">What the pane says in place of <paramref name="emptyText"/> when its rows could not be fetched.</param>
    public ChatPane(string name, string emptyText, EOperationCode operation, string unloadedText = "")
        : base(name)
    {
        Composer = new ChatComposer(operation);
        emptyNote = Ui.EmptyNote(emptyText, new Sprite("icons/talk")).Fill();
        unloadedNote = Ui.EmptyNote(unloadedText, new Sprite("icons/talk")).Fill().Visible(false);
        list.FollowsEnd = true;
        list.Content.Justify(Align.End);
        this.Flow(Flow.Column).Gap(12).Grow().With(Ui.Well(list, emptyNote, unloadedNote).Rounded(16).Grow(), Composer);
        Composer.Sent.Add(_ => list.ScrollToEnd());
    }

    public ChatComposer Composer { get; }

    public void Append(Widget row)
    {
        emptyNote.SetActive(false);
        unloadedNote.SetActive(false);
        if (list.Content.With(row).Widgets.Count > MaxRows)
        {
            list.Content.Widgets[0].Destroy();
        }
    }

    /// <summary>Replaces the rows and goes to the last of them.</summary>
    public void Restore(IEnumerable<Widget> rows)
    {
        list.Content.Clear();
        emptyNote.SetActive(list.Content.With(rows).Widgets.Count == 0);
        unloadedNote.SetActive(false);
        UpdateLastMessagePosition();
    }

    /// <summary>Empties the list while its rows are on their way, saying neither that there are none nor that they failed.</summary>
    public void Await()
    {
        list.Content.Clear();
        emptyNote.SetActive(false);
        unloadedNote.SetActive(false);
    }

    /// <summary>Says that the rows could not be fetched, unless some are shown, which stay.</summary>
    public void TellNotLoaded()
    {
        if (list.Content.Widgets.Count == 0)
        {
            emptyNote.SetActive(false);
            unloadedNote.SetActive(true);
        }
    }

    public void UpdateLastMessagePosition() => list.ScrollToEnd(instantly: true);
}
