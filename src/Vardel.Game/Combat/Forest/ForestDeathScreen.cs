namespace Vardel;

/// <summary>Takes a hero who fell in the forest to the hospital, by way of the questionnaire, and closes the cycle.</summary>
public sealed class ForestDeathScreen : DeathScreen
{
    public ForestDeathScreen() => Add(new Sequel(this));

    protected override void OnButtonClicked()
    {
        if (!QuestionnaireManager_Master.TryOffer())
        {
            LoopNextPhase();
        }
    }

    private void LoopNextPhase()
    {
        Forest.CompleteCycle();
        WakeUp();
    }

    /// <summary>Goes on when the questionnaire closes. It listens only while the screen is shown.</summary>
    private sealed class Sequel(ForestDeathScreen screen) : Component
    {
        protected override void OnEnabled() =>
            WhileEnabled(QuestionnaireManager_Master.Instance?.EventHideQuestionnaire, screen.LoopNextPhase);
    }
}
