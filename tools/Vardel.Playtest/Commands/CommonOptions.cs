/*
 * Builds the options that several commands share, a new object at each call, so that their names,
 * defaults and parsing stay the same everywhere.
 */
using System.CommandLine;

namespace Vardel.Playtest;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
    public static Option<string> Only() =>
        new("--only") { Description = "Run the scenarios with this in their name.", HelpName = "TEXT" };

    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };

    public static Option<Vector2> Size() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Screen.ReferenceSize,
        CustomParser = given =>
        {
            // Exactly two parts around a small "x" are accepted, each from 1 to 65535: "1280x720"
            // passes, while "1280", "0x720" and "1280X720" end in the error below.
            if (given.Tokens[0].Value.Split('x') is [var left, var right]
                && ushort.TryParse(left, out var width) && ushort.TryParse(right, out var height) && width > 0 && height > 0)
            {
                return new Vector2(width, height);
            }

            given.AddError("--size takes a size like 1280x720.");
            return default;
        },
    };
}
