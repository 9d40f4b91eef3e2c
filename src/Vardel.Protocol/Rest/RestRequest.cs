namespace VardelFan;

/// <summary>One REST request; its body, if any, is a transfer record that goes out as JSON.</summary>
public sealed record RestRequest(string Url, HttpMethod Method, string Authorization, object? Body = null)
{
    public const string BearerPrefix = "Bearer ";

    // A record would print every field, the token among them.
    public override string ToString() => $"{Method} {Url}";
}
