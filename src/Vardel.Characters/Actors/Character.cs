namespace Vardel.Characters;

/// <summary>
/// A person in the world: it holds the state its abilities share and steps them each frame, in the order of adding.
/// </summary>
/// <param name="model">The child object that shows the person.</param>
public class Character(GameObject model) : Component
{
    private readonly List<CharacterAbility> abilities = [];

    public GameObject Model => model;

    public CharacterAnimator? Animator => field ??= model.Find<CharacterAnimator>();

    /// <summary>The stance held while no ability asks for another.</summary>
    public Stance RestStance { get; set; }

    /// <summary>Whether this is the character that the player steers.</summary>
    public bool IsPlayer { get; init; }

    /// <summary>The scene's controls for the player's character; none for anybody else.</summary>
    public InputManager? InputManager => IsPlayer ? InputManager.Current : null;

    public CharacterController Controller => field ??= Sibling<CharacterController>();

    public Health? Health => field ??= FindSibling<Health>();

    public StateMachine<MovementState> Movement { get; } = new(MovementState.Idle);

    public StateMachine<CharacterCondition> Condition { get; } = new(CharacterCondition.Normal);

    public bool CanAct => Condition.Is(CharacterCondition.Normal);

    public bool IsDead => Condition.Is(CharacterCondition.Dead);

    /// <summary>Whether a timed action such as a block holds the movement state.</summary>
    public bool IsInAction => Movement.CurrentState >= MovementState.Blocking;

    protected virtual Stance DeathStance => Stance.Fallen;

    public void LookAt(Transform target) => Rotate((target.Position - Transform.Position).Normalized());

    public void Rotate(Vector3 direction) => Controller.CurrentDirection = direction;

    internal void Register(CharacterAbility ability) => abilities.Add(ability);

    protected override void OnCreated() => WhileAlive(Health?.Died, OnDeath);

    protected override void OnUpdate()
    {
        var (input, stance) = (InputManager, RestStance);
        for (var i = 0; i < abilities.Count && !IsDead; i++)
        {
            abilities[i].Step(input);
            stance = abilities[i].Pose ?? stance;
        }

        if (!IsDead && Animator is { } animator)
        {
            animator.Stance = stance;
            animator.LocalVelocity =
                Vector3.Transform(Controller.CurrentMovement, Quaternion.Conjugate(model.Transform.Rotation));
        }
    }

    protected virtual void OnDeath()
    {
        Condition.ChangeState(CharacterCondition.Dead);
        Movement.ChangeState(MovementState.Idle);
        Controller.Collapse();
        Animator?.Stance = DeathStance;
        foreach (var ability in abilities.ToArray())
        {
            ability.NotifyDeath();
        }
    }
}
