namespace Vardel.Engine;

/// <summary>The kinds of device a game can be told it runs on.</summary>
public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
}
