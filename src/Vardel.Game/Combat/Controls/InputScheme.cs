namespace Vardel;

/// <summary>The on-screen controls that are shown together in one kind of situation.</summary>
public sealed record InputScheme(InputManagerEx.SchemeType Type, params GameObject[] Items);
