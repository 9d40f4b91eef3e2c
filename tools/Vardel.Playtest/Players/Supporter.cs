namespace Vardel.Playtest;

public sealed class Supporter(TestGame game)
{
    public void PlayOneCycle() => game.Step();
}
