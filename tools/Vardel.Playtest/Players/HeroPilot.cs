namespace Vardel.Playtest;

/// <summary>A player's two hands on the keyboard: one steers the hero along the navigation grid, the other fights.</summary>
internal sealed class HeroPilot(TestGame game) : IDisposable
{
    private const float ReplanSeconds = 0.3f;
    private const float CornerReachedMetres = 0.3f;
    private const float RunBeyondMetres = 2.5f;
    private const float StrikeWithinMetres = 1.7f;
    private const float ThrowWithinMetres = 6;

    /// <summary>The grid knows nothing of people: a hero who has steered so long and got nowhere is stuck on one.</summary>
    private const float StuckSeconds = 1.5f;
    private const float StuckMetres = 0.3f;
    private const float SidestepSeconds = 0.4f;

    /// <summary>A key is held when the way leans toward it by more than half of the 45 degrees between two directions.</summary>
    private const float KeyLean = 0.38f;

    /// <summary>The share of a foe's wind-up after which a player has seen it and answers.</summary>
    private const float ReactionShare = 0.55f;
    private const float ThreatMetres = 2;

    private static readonly Key[] AllKeys =
        [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.J, Key.K, Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly List<Vector3> corners = [];
    private readonly Collider[] near = new Collider[32];
    private readonly HashSet<Key> held = [];
    private float plannedAt = float.MinValue;
    private Vector3 progress;
    private float stalledFor;

    public Hero Hero { get; } = game.Hero();

    public Vector3 Position => Hero.Transform.Position;

    /// <summary>False once the hero is down or gone with his scene, and while a window has the keyboard.</summary>
    public bool CanPlay => Hero is { IsAlive: true, IsDead: false } && !Input.IsCapturedByUi;

    public void Dispose() => Array.ForEach(AllKeys, key => game.SetKey(key, down: false));

    /// <summary>Runs a frame with the keys chosen since the last one.</summary>
    public void Step()
    {
        Array.ForEach(AllKeys, key => game.SetKey(key, held.Contains(key)));
        held.Clear();
        game.Step();
    }

    /// <summary>The nearest fighter within a distance who is after the hero.</summary>
    public CharacterEx? Attacker(float metres) =>
        Foes(metres).FirstOrDefault(foe => foe.Sibling<AIBrain>().Target == Hero.Transform);

    /// <summary>The fighters within a distance whom the hero takes for foes, nearest first.</summary>
    public IEnumerable<CharacterEx> Foes(float metres) =>
        near.Take(Physics.OverlapSphere(Position, metres, near, Layers.HeroFoes))
            .Select(collider => collider.FindSibling<CharacterEx>()).OfType<CharacterEx>().OrderBy(DistanceTo);

    public void SteerTo(Vector3 goal)
    {
        if (Time.Now - plannedAt > ReplanSeconds)
        {
            plannedAt = Time.Now;
            NavigationSurface.Current?.FindPath(Position, goal, corners);
        }

        while (corners.Count > 0 && Ground.Distance(Position, corners[0]) < CornerReachedMetres)
        {
            corners.RemoveAt(0);
        }

        var way = Ground.Direction(Position, corners.Count > 0 ? corners[0] : goal);
        way = Vector3.Transform(way, Angles.FromYaw(Sidestep() - InputManager.ViewYaw));
        HoldIf(way.X > KeyLean, Key.D);
        HoldIf(way.X < -KeyLean, Key.A);
        HoldIf(way.Z > KeyLean, Key.W);
        HoldIf(way.Z < -KeyLean, Key.S);
        HoldIf(Ground.Distance(Position, goal) > RunBeyondMetres, Key.Shift);
    }

    /// <summary>
    /// Closes in on a fighter and strikes; with some craft, also blocks what he sees coming and uses his skills.
    /// </summary>
    public void Attack(Character foe, bool withCraft)
    {
        var throws = Hero.Sibling<HeroHands>().CurrentWeapon is WeaponThrowable;
        if (DistanceTo(foe) > (throws ? ThrowWithinMetres : StrikeWithinMetres) || IsHidden(foe))
        {
            SteerTo(foe.Transform.Position);
            return;
        }

        // The hero turns by himself only to those he takes for foes; an officer on his beat has to be faced.
        if (!Layers.HeroFoes.Contains(foe.GameObject.Layer))
        {
            SteerTo(foe.Transform.Position);
        }

        var threatened = withCraft && Foes(ThreatMetres).Any(other =>
            other.Sibling<CharacterHandleWeapon>().CurrentWeapon is WeaponMelee { WindUp: > ReactionShare });
        if (!withCraft || !(threatened ? Tap(InputManagerEx.AbilityType.Block, Key.K) : TapAnySkill()))
        {
            HoldIf(!Hero.IsInAction, Key.J);
        }
    }

    /// <summary>The degrees by which to turn off the way: right, then left, for as long as the hero stays stuck.</summary>
    private float Sidestep()
    {
        stalledFor += TestGame.FrameSeconds;
        var turns = (int)(stalledFor / StuckSeconds);
        if (turns > 0 && stalledFor % StuckSeconds < SidestepSeconds)
        {
            return turns % 2 == 1 ? 90 : -90;
        }

        if (Ground.Distance(Position, progress) > StuckMetres)
        {
            (progress, stalledFor) = (Position, 0);
        }

        return 0;
    }

    private bool TapAnySkill() => Tap(InputManagerEx.AbilityType.Skill1, Key.Digit1)
        || Tap(InputManagerEx.AbilityType.Skill2, Key.Digit2) || Tap(InputManagerEx.AbilityType.Skill3, Key.Digit3);

    private bool Tap(InputManagerEx.AbilityType ability, Key key)
    {
        var ready = (Hero.InputManager as InputManagerEx)?.GetAblilityButton(ability)?.IsReady == true;
        HoldIf(ready && !Input.IsHeld(key), key);
        return ready;
    }

    private bool IsHidden(Character foe) =>
        Physics.Raycast(
            Position + Vector3.UnitY, foe.Transform.Position - Position, DistanceTo(foe), Layers.Obstacles) is not null;

    private float DistanceTo(Character other) => Ground.Distance(Position, other.Transform.Position);

    private void HoldIf(bool wanted, Key key)
    {
        if (wanted)
        {
            held.Add(key);
        }
    }
}
