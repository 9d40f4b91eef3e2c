namespace Vardel;

/// <summary>A tree that tends its cards only while it is seen, and the less often the farther off it is.</summary>
public abstract class CardTree(TreeLodGroup lodGroup) : Component
{
    private const float CheckLodSeconds = 3;
    private const float RefreshSeconds = 1;

    private float checkLodTimer;
    private float refreshedAt = float.MinValue;

    /// <summary>As of the last look, which is taken every few seconds and whenever the tree comes into view.</summary>
    public bool IsVisible { get; private set; }

    public int CurrentLod { get; private set; }

    protected Script_Billboard[] Branches => lodGroup.Cards;

    protected sealed override void OnEnabled() => WhileEnabled(lodGroup.BecameVisible, Refresh);

    protected sealed override void OnUpdate()
    {
        if (IsVisible)
        {
            Animate(Time.Delta);
        }

        checkLodTimer -= Time.Delta;
        if (checkLodTimer <= 0)
        {
            checkLodTimer = CheckLodSeconds;
            UpdateLOD();
        }
    }

    /// <summary>Runs each frame while the tree is seen.</summary>
    protected abstract void Animate(float seconds);

    protected abstract void UpdateLeaves();

    /// <summary>Gives every card the facing of the first, which is near enough for all but the closest trees.</summary>
    protected void TurnCardsTogether()
    {
        var facing = Branches[0].FacingCamera(Transform);
        foreach (var card in Branches)
        {
            card.Facing = facing;
        }
    }

    private void UpdateLOD() =>
        (IsVisible, CurrentLod) = (lodGroup.VisibleLevel is not null, lodGroup.VisibleLevel ?? CurrentLod);

    private void Refresh()
    {
        if (!IsVisible && Time.Now >= refreshedAt + RefreshSeconds)
        {
            refreshedAt = Time.Now;
            UpdateLOD();
            UpdateLeaves();
        }
    }
}
