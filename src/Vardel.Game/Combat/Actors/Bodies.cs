namespace Vardel;

/// <summary>The parts that every walking person is made of.</summary>
public static class Bodies
{
    public const float Radius = 0.38f;
    public const float Height = 1.8f;

    /// <summary>Gives a character's object a body that walks, runs and turns, and returns its movement.</summary>
    public static CharacterMovement AddWalker(GameObject person, float walkSpeed, float runSpeed, float weight = 1)
    {
        var collider = person.Add(new CapsuleCollider(Radius, Height) { Moves = true, Weight = weight });
        var movement = person.Add(new CharacterMovementEx(walkSpeed));
        person.With(new CharacterController(collider), new CharacterRun(movement, runSpeed), new CharacterOrientation());
        return movement;
    }
}
