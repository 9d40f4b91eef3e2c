using KYV;

namespace Vardel;

/// <summary>
/// A full-screen poster, marked as advertising. It outlives scene changes, and can be closed from its first frame.
/// </summary>
public sealed class PosterScreen : Popup
{
    private const float PosterWidth = 960;
    private const float PosterHeight = 540;

    private static readonly RunLocal<int> OpenCount = new();

    private readonly Label note = Ui.Caption(GetTerm("AdHouseNote"));
    private readonly ProgressBar watched = Ui.Bar(Theme.Gold).Width(160).Visible(false);
    private (float Seconds, Action Earned)? reward;
    private float watchedSeconds;
    private bool minimised;

    public PosterScreen(Sprite poster)
        : base("Poster", ServiceContainer.SortingOrder + 1)
    {
        DestroysOnHide = true;
        SetParent(ServiceContainer.Container);
        this.Gradient(Theme.Panel, Theme.Ink).With(
            Ui.Column(
                    Ui.Picture(poster).Cover().Size(PosterWidth, PosterHeight).Rounded(Theme.PanelRadius).Shadow(24),
                    Ui.Row(
                        Ui.Badge(GetTerm("AdMark"), Theme.Muted),
                        note.Grow(),
                        watched,
                        Ui.Primary(GetTerm("AdClose"), Hide).Named("Close ad").Hotkey(Key.Enter)).Gap(16))
                .Gap(24).Width(PosterWidth).At(Anchor.Center));
        Shown.Add(() => OpenCount.Value++);
        Hidden.Add(() => OpenCount.Value--);
    }

    /// <summary>Whether a poster covers the game. A phone pauses an application behind an ad; here the game has to ask.</summary>
    public static bool IsOpen => OpenCount.Value > 0;

    public void CloseOnAnyClick() => this.On(PointerPhase.Click, _ => Hide()).Add(new ClickSound(Sounds.Click));

    /// <summary>
    /// Calls back once the poster has been watched that long; closing it earlier forfeits the reward. Time with the window
    /// minimised is not watching, so it does not count.
    /// </summary>
    public void RewardAfter(float seconds, Action earned)
    {
        note.Text = GetTerm("AdRewardWait");
        watched.SetActive(true);
        reward = (seconds, earned);
        Application.PauseChanged.Add(OnMinimised);
        Hidden.Add(() =>
        {
            Application.PauseChanged.Remove(OnMinimised);
            reward = null;
        });
    }

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        if (reward is not { } due || !IsShown || minimised)
        {
            return;
        }

        watchedSeconds += seconds;
        watched.Value = Math.Min(1, watchedSeconds / due.Seconds);
        if (watchedSeconds >= due.Seconds)
        {
            reward = null;
            note.Text = GetTerm("AdRewardEarned");
            due.Earned();
        }
    }

    private void OnMinimised(bool isMinimised) => minimised = isMinimised;
}
