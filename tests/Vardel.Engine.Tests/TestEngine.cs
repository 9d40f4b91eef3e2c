namespace Vardel.Engine.Tests;

public sealed class TestEngine;
