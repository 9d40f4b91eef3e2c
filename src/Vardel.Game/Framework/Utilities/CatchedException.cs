using System.Collections;

namespace KYV;

/// <summary>An exception that a service caught and survived, with a prefix that names the service.</summary>
public sealed class CatchedException(string prefix, Exception caught)
    : Exception($"{prefix} {caught.GetType().Name} - {caught.Message}")
{
    public override string StackTrace => caught.StackTrace + "\n^^^";

    public override string? Source { get => caught.Source; set => caught.Source = value; }

    public override IDictionary Data => caught.Data;
}
