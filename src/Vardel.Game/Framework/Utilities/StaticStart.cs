namespace KYV;

/// <summary>The switch that lets an application keep the framework from starting by itself.</summary>
public static class StaticStart
{
    private static readonly RunLocal<bool> Switch = new(() => true);

    public static bool Enabled { get => Switch.Value; set => Switch.Value = value; }

    /// <exception cref="SkipStaticStart">The switch is off.</exception>
    public static void Done()
    {
        if (!Enabled)
        {
            throw new SkipStaticStart();
        }
    }

    /// <summary>Ends a start-up that is switched off.</summary>
    public sealed class SkipStaticStart() : Exception("by KYV Settings.")
    {
        public override string StackTrace => "";
    }
}
