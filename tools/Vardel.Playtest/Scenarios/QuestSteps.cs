namespace Vardel.Playtest;

/// <summary>Taking quests and playing them to their end, with no skip.</summary>
public static class QuestSteps
{
    private const int MostMoves = 120;
    private const float SpawnSeconds = 3;
    private const float LineSeconds = 6;

    private static Predicate<CharacterDialog> Says(QuestSettingsItemsCharacter task) =>
        dialog => dialog.CurrentMessage?.QuestSettingsItem == task;

    extension(TestGame game)
    {
        /// <summary>The quests that the phone offers.</summary>
        public IReadOnlyList<Quest> Quests
        {
            get
            {
                game.Engine.MakeCurrent();
                return QuestsManager_Master.Required.ActiveQuests;
            }
        }

        /// <summary>Opens the quests app and unfolds a quest's card.</summary>
        public TestGame OpenQuest(Quest quest) => game.OpenApp(PhoneApps.Quests).Press($"Quest {quest.Name}").Settle();

        public TestGame AcceptQuest(Quest quest) => game.OpenQuest(quest).Press("Accept quest").PutPhoneAway();

        /// <summary>Plays quests, the easiest first, until the ticket office opens, and ends on the map.</summary>
        public TestGame DoQuests()
        {
            while (!game.CloseMessages().Cycle.PrepareCompleted)
            {
                game.PlayQuest(game.Quests.Where(quest => game.IsOpen(quest)).MinBy(quest => quest.Difficulty)
                    ?? throw game.Failure("The quests ran out before the preparation was complete"));
            }

            return game.ReturnToMap();
        }

        /// <summary>Accepts an offered quest if need be and plays it until it has paid. The hero stays where it ended.</summary>
        public TestGame PlayQuest(Quest quest)
        {
            if (quest.QuestState == QuestState.None)
            {
                game.ReturnToMap().AcceptQuest(quest);
            }

            for (var move = 0; game.CloseMessages().IsOpen(quest); move++)
            {
                if (move == MostMoves)
                {
                    throw game.Failure($"The hero gets nowhere with {quest.Name}");
                }

                game.WorkOn(quest.OpenTask);
            }

            return game;
        }

        /// <summary>Makes one move toward a sub-task: a press at a place, a trip, or one fight, find or talk.</summary>
        public TestGame WorkOn(QuestSettings? task) => task switch
        {
            null => game.Step(),
            IQuestSettingsButton button => game.PressAtPlace(button),
            _ when !game.IsFitToWalk(task.GetLocation()) => game.ReturnToMap().Recover().EnterDistrict(task.GetLocation()),
            QuestSettingsFight fight => game.Hunt(fight),
            QuestSettingsItemsCharacter talk => game.TalkOver(talk),
            QuestSettingsItems search => game.WalkTo(game.PickupOf(search).Transform.Position, within: 0.3f),
            _ => throw game.Failure($"There is no way to play {task.Name}"),
        };

        /// <summary>The nearest fighter whose fall counts for a sub-task.</summary>
        public CharacterEx TargetOf(QuestSettingsFight task) => game.Nearest<CharacterEx>(foe =>
            foe.Id == task.FightQuestTarget.TargetTemplate.Id && foe.GameObject.FindInChildren<QuestSign>() is not null);

        /// <summary>The nearest of a sub-task's items on the ground.</summary>
        public ItemPicker PickupOf(QuestSettingsItems task) => game.Nearest<ItemPicker>(pickup => pickup.Item.Id == task.Item.Id);

        /// <summary>The nearest townsperson who has a sub-task's line to say.</summary>
        public CharacterDialog SpeakerOf(QuestSettingsItemsCharacter task) => game.Nearest(Says(task));

        private bool IsOpen(Quest quest) => game.Quests.Contains(quest) && quest.QuestState != QuestState.Completed;

        private TestGame PressAtPlace(IQuestSettingsButton task)
        {
            var price = (task as QuestSettingsMoney)?.MoneyAmount ?? 0;
            if (!game.IsVisible(task.GetButtonText()) || Wallet.Money.Value < price)
            {
                game.ReturnToMap().EarnUpTo(price).Enter(task.GetLocation());
            }

            return game.CloseMessages().Press(task.GetButtonText());
        }

        private TestGame Hunt(QuestSettingsFight task)
        {
            var foe = game.TargetOf(task);
            return game.Beat(foe, until: () => !foe.IsAlive || game.NeedsFirstAid);
        }

        private TestGame TalkOver(QuestSettingsItemsCharacter task)
        {
            // A line that a fight cut in on still runs to its end, and may be paying out at this moment.
            if (game.TryWaitUntil(() => game.IsVisible("Ok") || Scenes.FindAll<CharacterDialog>().Exists(Says(task)), LineSeconds)
                && game.IsVisible("Ok"))
            {
                return game;
            }

            var (speaker, battle) = (game.SpeakerOf(task), game.Hero().Sibling<CharacterBattleMode>());
            if (battle.InBattle)
            {
                return game.Fight(until: () => !battle.InBattle || game.NeedsFirstAid);
            }

            if (speaker.Available)
            {
                game.TalkTo(speaker.Sibling<Citizen>());
            }

            game.TryWaitUntil(() => battle.InBattle || speaker.Available || speaker.CurrentMessage is null, LineSeconds);
            return game;
        }

        /// <summary>The wanted thing that is nearest to the hero, once there is one.</summary>
        public T Nearest<T>(Predicate<T> wanted) where T : Component
        {
            game.WaitUntil(() => Scenes.FindAll<T>().Exists(wanted), SpawnSeconds);
            var from = game.Hero().Transform.Position;
            return Scenes.FindAll<T>().FindAll(wanted).OrderBy(found => Ground.Distance(from, found.Transform.Position)).First();
        }
    }
}
