using QuennelGames;

namespace Vardel;

/// <summary>The panel of the club fund: its balance, what may still be paid in today, and the button that pays.</summary>
public sealed class ClubMoneyUI(int depositAmount, Label clubMoneyAmountText, Label dayLimitText) : Component
{
    private static GameManager_Master Game => GameManager_Master.Required;

    public static Widget Create()
    {
        var amount = Wallet.Rules.DepositAmount;
        var points = amount / GameManager_ClubMoney.MoneyPerVardelPoint;
        var panel = Ui.Glass(
            Ui.Row(
                Ui.Picture(new Sprite("stats/club-fund"), 56),
                Ui.Column(Ui.Heading(GetTerm("ClubMoney")), Ui.Label().Tint(Theme.Gold).Bold().As(out var balance)).Gap(0).Grow())
                .Gap(12),
            Ui.Caption(GetTerm("ClubMoneyHint", points)),
            Ui.Caption().As(out var limit),
            Ui.Button(GetTerm("ClubMoneyDeposit", amount)).Styled(Theme.Positive).Named("Deposit").As(out var button));
        button.Action = panel.Add(new ClubMoneyUI(amount, balance, limit)).DepositMoney;
        return panel.Padding(16).Width(320).Named("ClubMoney");
    }

    /// <summary>Asks before the money goes: it does not come back, and a hurried click must not pay twice.</summary>
    public void DepositMoney()
    {
        if (CanDeposit())
        {
            Game.CallEventShowYesNoDialog(GetTerm("ClubMoney"), GetTerm("ClubMoneyDepositQuestion", depositAmount), Deposit);
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Game.EventClubMoneyUpdated, Refresh);
        DailyTasksManager_Master.Instance?.CallEventCheckDay();
        Refresh();
    }

    // Asked again on the answer: the question may have stood open while the wallet or the limit changed.
    private void Deposit()
    {
        if (CanDeposit())
        {
            Player_Master.Required.CallEventUpdateMoney(-depositAmount);
            Game.CallEventDepositClubMoney(depositAmount);
            SoundManager.Play(Sounds.Coins);
        }
    }

    private bool CanDeposit()
    {
        if (Player_Master.Required.Money < depositAmount)
        {
            Game.ShowTerms("NoMoney", "NoMoneyText");
            return false;
        }

        if (Game.DayLimit < depositAmount)
        {
            Game.ShowTerms("ClubMoney", "ClubMoneyDayLimit");
            return false;
        }

        return true;
    }

    private void Refresh()
    {
        clubMoneyAmountText.Text = GetTerm("ClubMoneyAmount", Game.ClubMoney);
        dayLimitText.Text = GetTerm("ClubMoneyLimitLeft", Game.DayLimit);
    }
}
