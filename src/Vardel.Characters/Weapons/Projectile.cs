namespace Vardel.Characters;

/// <summary>Flies straight ahead until it strikes something of its layers or has gone its range.</summary>
public class Projectile(Collider area, LayerMask stoppedBy) : Component
{
    private float flown;
    private bool struck;

    /// <summary>In metres a second.</summary>
    public float Speed { get; init; } = 12;

    public float Range { get; init; } = 10;

    /// <summary>Played where the flight ends.</summary>
    public Feedbacks? EndFeedbacks { get; init; }

    public GameObject? Owner { get; private set; }

    public virtual void SetOwner(GameObject? owner) => Owner = owner;

    protected override void OnEnabled() => WhileEnabled(area.Entered, OnContact);

    protected override void OnUpdate()
    {
        if (struck || flown >= Range)
        {
            EndFeedbacks?.Play(GameObject);
            GameObject.Destroy();
            return;
        }

        flown += Speed * Time.Delta;
        Transform.Position += Transform.Forward * (Speed * Time.Delta);
    }

    private void OnContact(Collider other)
    {
        if (other.GameObject != Owner && stoppedBy.Contains(other.GameObject.Layer))
        {
            struck = true;
            area.Enabled = false;
        }
    }
}
