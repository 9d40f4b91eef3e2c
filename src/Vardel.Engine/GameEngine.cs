/*
 * Declares a public type with no members of its own, which nothing can inherit from.
 */
namespace Vardel.Engine;

public sealed class GameEngine;
