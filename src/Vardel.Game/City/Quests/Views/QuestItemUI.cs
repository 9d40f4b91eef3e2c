/*
 * Draws one quest as a card whose title strip toggles a lower panel and whose two buttons accept
 * the quest or pay to skip it. The constructor builds the widgets once; UpdateQuestUI then redraws
 * what depends on the state, first from the constructor and again after a successful accept or
 * skip. When the quests manager no longer has the quest, the card keeps its look and the phone is
 * sent to its quests application. The toggle, the tick and both buttons share unfoldedAt, which
 * makes a click do nothing while the pointer has not moved since the unfolding.
 */
namespace Vardel;

/// <summary>A quest's card in the phone: a title strip that unfolds into the story, the sub-tasks and the buttons.</summary>
public sealed class QuestItemUI : Widget
{
    private const float CompletedAlpha = 0.6f;

    private static readonly ButtonStyle Offered = new(Theme.Text, Theme.Ink, IsFlat: true);
    private static readonly ButtonStyle Taken = new(Theme.Grass.Lighter(0.35f), Theme.Ink, IsFlat: true);

    private readonly Button titlePanel;
    private readonly Widget strikethrough;
    private readonly Label stateText;
    private readonly Symbol collapseImage;
    private readonly Widget extendedPanel;
    private readonly Widget questProgressContent = Ui.Column().Gap(2);
    private readonly Button acceptButton;
    private readonly Button completeButton;

    // Where the pointer rested when it unfolded the card: the unfolding may scroll a button of the card to that very spot,
    // and a click there before the pointer has moved is meant for the title that was there.
    private Vector2? unfoldedAt;

    public QuestItemUI(Quest quest) : base($"Card {quest.Name}")
    {
        Quest = quest;
        // The strike is stacked over the name and fills the same space, so it crosses the text at
        // mid-height whatever the name's length. UpdateQuestUI shows it for a completed quest
        // alone.
        var name = Ui.Stack(
            Ui.Label(quest.QuestName).Bold().Tint(Theme.Ink).Lines(1),
            Ui.Column(new Widget("Strike").Height(2).Background(Theme.Ink)).Justify(Align.Center).Fill().As(out strikethrough));
        var difficulty = Ui.Column(
            Ui.Caption(GetTerm("QuestDifficulty")).Tint(Theme.Panel).Lines(1),
            Ui.Bar(Theme.Flare, (float)quest.Difficulty / Quest.MaxDifficulty).Height(12).Named("Difficulty"));
        titlePanel = Ui.Tile(
            Ui.Picture(quest.Icon, 52),
            Ui.Column(Ui.Row(name), Ui.Caption().Tint(Theme.Panel).Lines(1).As(out stateText)).Gap(0).Grow(),
            difficulty.Gap(2).Width(88),
            Ui.Chip(new Sprite("stats/prepare"), Ui.Label($"+{quest.PreparePoints}")),
            Ui.Symbol(SymbolKind.Down).Tint(Theme.Ink).As(out collapseImage))
            .Flow(Flow.Row).Padding(8, 4, 14, 4).Gap(12).Height(64).Named($"Quest {quest.Name}").OnClick(ToggleExtendedPanel);
        acceptButton = Ui.Primary(GetTerm("QuestAccept"), OnAcceptButtonClick).Small().Named("Accept quest");
        completeButton = Ui.Button(GetTerm("QuestSkip", quest.SkipPrice), OnCompleteButtonClick)
            .Small().Named("Skip quest");
        extendedPanel = Ui.Column(
            Ui.Label(quest.QuestDescription).FontSize(18),
            questProgressContent,
            Ui.Row(Ui.Label(QuestTexts.Rewards(quest)).Bold().Lines(1).Grow(), completeButton, acceptButton))
            .Padding(14, 10, 14, 12).Gap(10).Visible(false);
        this.Flow(Flow.Column).Surface(Theme.CardSurface).Gap(0).With(titlePanel, extendedPanel);
        // Comes last because it writes to the labels, buttons and panels assigned above, some of
        // them through As(out).
        UpdateQuestUI(quest.QuestState);
    }

    public Quest Quest { get; }

    public bool Expanded { get; private set; }

    /// <summary>
    /// Folds the card without raising the phone's quest-info event, unlike a click on the title.
    /// </summary>
    public void CollapseExtendedPanel() => SetExpanded(false);

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        // Any movement since the unfolding lifts the guard on the buttons. With no spot remembered
        // the two also differ, and null is merely written again.
        if (unfoldedAt != Input.Pointer)
        {
            unfoldedAt = null;
        }
    }

    private void UpdateQuestUI(QuestState state)
    {
        // An offered quest is plain and opaque, an accepted one green and opaque, a completed one
        // green at 0.6. The state comes from the caller, not from the quest, so callers must pass
        // the one just reached.
        titlePanel.Styled(state == QuestState.None ? Offered : Taken).Alpha(state == QuestState.Completed ? CompletedAlpha : 1);
        stateText.Text = GetTerm($"QuestState{state}", QuestTexts.Route(Quest));
        strikethrough.SetActive(state == QuestState.Completed);
        // A taken quest's Accept keeps its room, unseen and dead, so that a second click of a double one lands on nothing
        // rather than on the skip beside it.
        acceptButton.Enabled(state == QuestState.None).Alpha(state == QuestState.None ? 1 : 0);
        completeButton.SetActive(state != QuestState.Completed);
        // The rows are built anew from the quest's tasks on each call; without the clearing,
        // accepting would add a second set below the first.
        questProgressContent.Clear();
        questProgressContent.With(Quest.QuestSettings.Select(task => new QuestItemProgressUI(task)));
    }

    /// <summary>
    /// Keeps the flag, the panel and the arrow in step. Change Expanded through here alone, or the
    /// arrow and the panel will disagree with it.
    /// </summary>
    private void SetExpanded(bool expanded)
    {
        Expanded = expanded;
        extendedPanel.SetActive(expanded);
        collapseImage.Kind = expanded ? SymbolKind.Up : SymbolKind.Down;
    }

    private void ToggleExtendedPanel()
    {
        SetExpanded(!Expanded);
        // Reads Expanded after the switch: unfolding remembers the pointer's spot, folding forgets
        // it.
        unfoldedAt = Expanded ? Input.Pointer : null;
        Phone_Master.Required.CallEventShowQuestInfo(Expanded ? Quest : null);
    }

    private void OnAcceptButtonClick()
    {
        // True just while the pointer still rests where it unfolded the card. A null spot equals
        // no position, so a moved pointer passes.
        if (unfoldedAt == Input.Pointer)
        {
            return;
        }

        // The manager has the last word: the card turns to its accepted look only if Accept
        // returns true, and otherwise the player is told that the quest is gone.
        if (QuestsManager_Master.Required.Accept(Quest))
        {
            UpdateQuestUI(QuestState.Accepted);
        }
        else
        {
            Withdrawn();
        }
    }

    // A card stays as it was drawn, and the quests may have been withdrawn behind the phone.
    private static void Withdrawn()
    {
        GameManager_Master.Required.ShowTerms("QuestWithdrawn", "QuestWithdrawnText");
        Phone_Master.Required.CallEventShowApplication(PhoneApps.Quests);
    }

    private void OnCompleteButtonClick()
    {
        if (unfoldedAt == Input.Pointer)
        {
            return;
        }

        // Asked before the price, so that a player short of money is not told to find more for a
        // quest that has been withdrawn. A balance equal to the price is enough: 5 against a price
        // of 5 goes on to the dialog.
        if (!QuestsManager_Master.Required.ActiveQuests.Contains(Quest))
        {
            Withdrawn();
        }
        else if (Player_Master.Required.PremiumCurrency < Quest.SkipPrice)
        {
            GameManager_Master.Required.ShowTerms("NoPremiumMoney", "NoPremiumMoneyText");
        }
        else
        {
            // Nothing is skipped yet. Skip is handed to the dialog as its callback.
            GameManager_Master.Required.CallEventShowYesNoDialog(
                GetTerm("SkipQuest"), GetTerm("SkipQuestText", Quest.SkipPrice), Skip);
        }
    }

    private void Skip()
    {
        // The quest may have gone while the dialog was open, so the earlier check is not relied on
        // and the result of the call decides what the card shows.
        if (QuestsManager_Master.Required.Skip(Quest))
        {
            UpdateQuestUI(QuestState.Completed);
        }
        else
        {
            Withdrawn();
        }
    }
}
