namespace Vardel;

/// <summary>
/// Answers the game hub's requests for the server's date, which a player cannot wind forward, always: with the minimum date
/// when the server does not tell it.
/// </summary>
public sealed class GameManager_ServerTime : Component
{
    public void RequestServerTime(Action<DateTime> callback)
    {
        if (ServerManager.Instance is not { Initialized: true } server)
        {
            callback(DateTime.MinValue);
            return;
        }

        // A lost answer counts as one without a date, so that whoever waits on the day goes on without it.
        server.GetServerTime(Answer, () => Answer(DateTime.MinValue));

        void Answer(DateTime date)
        {
            Log.Info($"Server time is {date}");

            // Whoever asked has gone with the scene.
            if (IsAlive)
            {
                callback(date);
            }
        }
    }

    public void RequestServerDayOfWeek(Action<DayOfWeek>? callback) => RequestServerTime(date =>
    {
        Log.Info($"Server time is {date} serverDate.DayOfWeek = {date.DayOfWeek}");
        callback?.Invoke(date.DayOfWeek);
    });

    protected override void OnEnabled()
    {
        WhileEnabled(GameManager_Master.Instance?.EventRequestServerTime, RequestServerTime);
        WhileEnabled(GameManager_Master.Instance?.EventRequestServerDayOfWeek, RequestServerDayOfWeek);
    }
}
