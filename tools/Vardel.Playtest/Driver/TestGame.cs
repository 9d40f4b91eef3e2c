namespace Vardel.Playtest;

public sealed class TestGame;
