/*
 * Runs a bot's side of a talk. AddMessage fills the standing list, NextMessage draws the current
 * line from a queue filled from that list, and Trigger starts the line if no talk is running.
 * ProcessAbility counts the time down, after which StopDialog settles the line's hand-over, lets
 * the bot walk again and draws the next line. ShowMessage by itself only puts up a bubble, so a
 * script's words or a refusal leave the turn where it is.
 */
namespace Vardel;

/// <summary>Lets a bot speak in a bubble: its lines in turn when the hero talks to it, or whatever a script has it say.</summary>
public sealed class CharacterDialog : CharacterAbility, ICharacterAbilityCommunication
{
    private const float RefusalSeconds = 2;

    private readonly List<CharacterDialogMessage> messages = [];
    private readonly Queue<CharacterDialogMessage> activeMessages = new();
    private CharacterDialogView? view;
    private GameObject? questSign;
    private Timer timer;
    private Timer bubble;

    /// <summary>The line that is being said, or is to be said next.</summary>
    public CharacterDialogMessage? CurrentMessage { get; private set; }

    public bool Available => messages.Count > 0 && !timer.Running;

    protected override Stance? Pose => bubble.Running && Character.RestStance != Stance.Sit ? Stance.Talk : null;

    /// <summary>Adds a line. One added after the speaker's first frame joins in from his next turn.</summary>
    public void AddMessage(CharacterDialogMessage message)
    {
        messages.Add(message);
        // Without a current line the queue is empty too, so the new line becomes current at once.
        // Before the first frame this is left to Initialization.
        if (IsInitialized && CurrentMessage is null)
        {
            NextMessage();
        }
    }

    public void Trigger()
    {
        if (Available && CurrentMessage is { } message)
        {
            StartDialog(message);
        }
    }

    /// <summary>Shows a line for some seconds, in place of whatever was being said.</summary>
    public void ShowMessage(string title, string message, float time)
    {
        (view ??= new CharacterDialogView(GameObject)).ShowMessage(title, message);
        // Replaces the bubble's timer but not the talk's, so a script that speaks during a talk
        // does not put off the talk's end.
        bubble = new Timer(time);
        bubble.Run();
    }

    protected override void Initialization() => NextMessage();

    protected override void ProcessAbility()
    {
        bubble.Tick();
        if (bubble.Ready)
        {
            bubble.Reset();
            view?.Hide();
        }

        timer.Tick();
        if (timer.Ready)
        {
            StopDialog();
        }
        else if (!timer.Running && CurrentMessage is { QuestSettingsItem.Completed: true } needless)
        {
            // The line's errand is already completed, so the line is dropped unsaid. This waits
            // until no talk runs, because StopDialog still needs the current line.
            messages.Remove(needless);
            FindSibling<RadarMarker>()?.Destroy();
            NextMessage();
        }
    }

    protected override void OnDeath() => view?.Hide();

    private void StartDialog(CharacterDialogMessage message)
    {
        // A refusal leaves the talk's timer idle, so the same line stays current and the bot can
        // be asked again, even while the refusal is showing.
        if (message.QuestSettingsItem is { QuestItemAction: QuestItemAction.Give } errand
            && !QuestsManager_QuestItems.IsItemsInInventory(errand.Item, errand.QuantityMissing))
        {
            ShowMessage(message.CharacterName, GetTerm("SpeechComeBackWithIt"), RefusalSeconds);
            return;
        }

        questSign?.SetActive(false);
        FindSibling<RadarMarker>()?.Destroy();
        ShowMessage(message.CharacterName, message.Text, message.Time);
        FindSibling<CharacterMovement>()?.MovementForbidden = true;
        timer = bubble;
        // Taken out of the list only: CurrentMessage keeps the line, because StopDialog reads its
        // errand when the time is up.
        if (message.Expired)
        {
            messages.Remove(message);
        }
    }

    private void StopDialog()
    {
        timer.Reset();
        FindSibling<CharacterMovement>()?.MovementForbidden = false;
        // A line without an errand matches neither case and simply gives way to the next.
        switch (CurrentMessage?.QuestSettingsItem)
        {
            case { QuestItemAction: QuestItemAction.Take, Item: var gift }:
                PickItem(gift);
                break;
            case { } errand:
                GiveItem(errand);
                break;
        }

        NextMessage();
    }

    private void PickItem(InventoryItem item)
    {
        if (Inventory.Named(item.TargetInventoryName).HasRoom(item, item.Quantity))
        {
            Inventory.TryPick(item, item.Quantity);
        }
        else
        {
            item.DropNear(GameObject);
            GameManager_Master.Instance?.CallEventShowMessage(item.Title, GetTerm("GiftDropped"));
        }
    }

    private static void GiveItem(QuestSettingsItems errand)
    {
        if (QuestsManager_QuestItems.IsItemsInInventory(errand.Item, errand.Quantity))
        {
            QuestsManager_Master.Required.Deliver(errand);
        }
    }

    private void NextMessage()
    {
        // Lines A and B are said as A, B, A, B. If A is said only once, the refill after B holds B
        // alone.
        if (activeMessages.Count == 0)
        {
            messages.ForEach(activeMessages.Enqueue);
        }

        CurrentMessage = activeMessages.TryDequeue(out var next) ? next : null;
        if (CurrentMessage is { ShowQuestSign: true })
        {
            questSign ??= QuestSign.Create(GameObject);
        }

        questSign?.SetActive(CurrentMessage is { ShowQuestSign: true });
    }
}
