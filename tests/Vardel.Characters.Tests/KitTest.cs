namespace Vardel.Characters.Tests;

/// <summary>A bare engine to stand characters in.</summary>
public abstract class KitTest : IDisposable
{
    protected TestEngine Run { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A character with a body, health and the given parts.</summary>
    protected static Character Person(params Component[] parts) => GameObject.Compose(() =>
    {
        var person = new GameObject("Person");
        var body = new CapsuleCollider(radius: 0.3f, height: 1.8f) { Moves = true };
        return person.With(body, new CharacterController(body), new Health(), new Character(new GameObject("Model", person)))
            .With(parts).Get<Character>();
    });
}
