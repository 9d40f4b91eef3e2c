using VardelFan;

namespace Vardel;

/// <summary>
/// The gains of vardel points that have yet to reach the server: saved, and sent one at a time in the order they were earned.
/// </summary>
/// <remarks>
/// A gain leaves only when the server has answered for it, so a broken link or a restart loses none; and the server knows each
/// by its number, so one sent again after a lost answer is not counted twice. The outbox keeps to the server's pace, which
/// is faster than the game can earn, so that a backlog drains instead of being turned away. The server's allowance outlives a
/// restart of the game, so the outbox saves its reckoning of it on the <see cref="SteadyClock"/>.
/// </remarks>
public sealed class VardelPointsOutbox
{
    public const string FileName = "vardel-outbox.sav";

    private const string OutboxKey = "outbox";
    private const string FirstKey = "first";
    private const string PendingKey = "pending";
    private const string CreditKey = "credit";
    private const string CreditAtKey = "creditAt";
    private const double FirstRetrySeconds = 2;
    private const double LongestRetrySeconds = 60;
    private const int AtOnce = ProtocolLimits.ReportedPointsAtOnce;
    private const double PointsPerSecond = ProtocolLimits.ReportedPointsPerHour / 3600.0;

    private readonly string outbox;
    private readonly List<int> pending;
    private int firstNumber;
    private bool isSending;
    private double credit;
    private DateTime creditAt;
    private double retrySeconds = FirstRetrySeconds;
    private long? retryAt;

    public VardelPointsOutbox()
    {
        var saved = SaveManager.LoadData(FileName);
        outbox = saved.Get(OutboxKey, "") is { Length: PointsReport.OutboxLength } known ? known : PointsReport.NewOutbox();
        firstNumber = Math.Max(1, saved.Get(FirstKey, 1));
        pending = saved.Get(PendingKey, new List<int>());
        credit = Math.Clamp(saved.Get(CreditKey, (float)AtOnce), 0, AtOnce);
        creditAt = saved.Get(CreditAtKey, DateTime.MinValue) is { Ticks: > 0 } at ? at : SteadyClock.Now;
    }

    /// <summary>How many points wait to be sent.</summary>
    public int PendingPoints => pending.Sum();

    private static TimeProvider Clock => GameEngine.Current.Setup.Clock;

    /// <summary>Keeps a gain until the server has it; it is saved with whatever else this frame saves.</summary>
    public void Add(int points)
    {
        pending.Add(points);
        Save();
    }

    /// <summary>Sends the oldest gain when the link, the pace and any back-off allow.</summary>
    public void Service(ServerManager server, LeaderboardClient client)
    {
        Refill();
        if (isSending || pending.Count == 0 || !server.IsOnline || server.AuthorizedName is null
            || (retryAt is { } at && Clock.GetElapsedTime(at) < TimeSpan.Zero)
            || credit < Math.Min(pending[0], AtOnce))
        {
            return;
        }

        var report = new PointsReport(pending[0], outbox, firstNumber);
        isSending = true;
        client.AddVardelPoints(report, counted => Answered(report, counted), Lost);
    }

    // A reckoning found ahead of the clock, as in a save from a game killed before the clock noted itself, counts from now.
    private void Refill()
    {
        var now = SteadyClock.Now;
        credit = Math.Min(AtOnce, credit + (Math.Max(0, (now - creditAt).TotalSeconds) * PointsPerSecond));
        creditAt = now;
    }

    // A refusal is for good, since the server takes any gain that the game can make: keeping it would stop all the rest.
    private void Answered(PointsReport report, bool counted)
    {
        (isSending, retryAt, retrySeconds) = (false, null, FirstRetrySeconds);
        credit -= report.Points;
        pending.RemoveAt(0);
        firstNumber++;
        Save();
        if (!counted)
        {
            Log.Warning($"VardelPointsOutbox: the server refused a gain of {report.Points} points");
            GameManager_Dialog.Tell(GetTerm("VardelPointsRefused"), GetTerm("VardelPointsRefusedText", report.Points));
        }
    }

    private void Lost()
    {
        isSending = false;
        retryAt = Clock.GetTimestamp() + (long)(retrySeconds * Clock.TimestampFrequency);
        retrySeconds = Math.Min(retrySeconds * 2, LongestRetrySeconds);
    }

    private void Save() => SaveManager.SaveData(FileName, new SavedValues
    {
        [OutboxKey] = outbox,
        [FirstKey] = firstNumber,
        [PendingKey] = pending,
        [CreditKey] = (float)credit,
        [CreditAtKey] = creditAt,
    });
}
