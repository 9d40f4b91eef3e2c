/*
 * Shows the current buffs in a row of reusable views, redrawn on each HeroEventBuff and once a
 * second from Tick, so that the time left keeps moving. The constructor's factory decides the kind
 * of view, and a subclass may extend UpdateViews.
 */
namespace Vardel;

/// <summary>The row of the hero's statuses and live buffs.</summary>
public class BuffsViews : Widget
{
    private const float RefreshSeconds = 1;

    private readonly PlayerBuffs source = PlayerBuffs.Find();
    private readonly List<IBuff> shown = [];
    private readonly List<BuffView> views = [];
    private readonly Func<BuffView> createView;
    private float refreshAt;

    /// <summary>The HUD's row, which shows the time left.</summary>
    public BuffsViews()
        : this(() => new BuffViewGame())
    {
    }

    protected BuffsViews(Func<BuffView> createView) : base("Buffs")
    {
        this.createView = createView;
        this.Flow(Flow.Row).Gap(6).With(new Follower<HeroEventBuff>(_ => UpdateViews()));
    }

    public int Count => shown.Count;

    public virtual void UpdateViews()
    {
        refreshAt = Time.Now + RefreshSeconds;
        source.ListCurrent(shown);
        while (views.Count < shown.Count)
        {
            views.Add(AddChild(createView()));
        }

        // Views are matched to buffs by position, and surplus ones are hidden and kept: after a
        // drop from 3 buffs to 1, views 1 and 2 wait for reuse.
        for (var i = 0; i < views.Count; i++)
        {
            if (i < shown.Count)
            {
                views[i].Show(shown[i]);
            }
            else
            {
                views[i].Hide();
            }
        }
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        // Makes the next Tick redraw without waiting out the second.
        refreshAt = 0;
    }

    protected override void Tick(float seconds)
    {
        if (Time.Now >= refreshAt)
        {
            UpdateViews();
        }
    }
}
