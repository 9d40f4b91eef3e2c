namespace Vardel;

/// <summary>The way out of a won fight: offers the questionnaire until it is answered, then closes the cycle.</summary>
public sealed class ForestExitPoint(Collider trigger) : Component
{
    /// <summary>A hero who happens to stand here when it opens has not asked to leave, and may want his trophies first.</summary>
    private const float DeafSeconds = 0.2f;

    private bool leaving;

    /// <summary>A marked exit, inactive until the fight is won.</summary>
    public static GameObject Create(Vector3 position)
    {
        var trigger = ExitPoint.CreateMarker(position, yaw: 0);
        trigger.GameObject.With(new ForestExitPoint(trigger)).SetActive(false);
        return trigger.GameObject;
    }

    protected override void OnEnabled()
    {
        After(DeafSeconds, () => WhileEnabled(trigger.Entered, OnEntered));
        WhileEnabled(QuestionnaireManager_Master.Instance?.EventHideQuestionnaire, ShowFarewell);
    }

    private static void OnDialogButtonClick()
    {
        Forest.CompleteCycle();
        ExitPoint.LoadMap();
    }

    private void OnEntered(Collider other)
    {
        if (!leaving && other.FindSibling<Hero>() is { IsDead: false })
        {
            leaving = true;
            if (!QuestionnaireManager_Master.TryOffer())
            {
                ShowFarewell();
            }
        }
    }

    // A fallen hero's screen offers the questionnaire too, and his side may have won meanwhile.
    private void ShowFarewell()
    {
        if (leaving)
        {
            GameManager_Master.Required.CallEventShowMessage(
                GetTerm("CycleComplete"), GetTerm("CycleCompleteText"), GetTerm("Ok"),
                OnDialogButtonClick);
        }
    }
}
