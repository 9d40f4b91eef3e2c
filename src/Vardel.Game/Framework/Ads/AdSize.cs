using KYV.Utility;

namespace KYV.ADS;

/// <summary>A banner's size in density-independent units. The default value means "as it is".</summary>
public readonly record struct AdSize(int W, int H)
{
    public static AdSize Smart_banner => new(1, 1);

    public static AdSize Standard_banner_320x50 => new(320, 50);

    public static AdSize Adaptive_banner => new(-1, -1);

    public Vector2 ToVector2() => new(W, H);

    public Vector2 ConvertToPixels() =>
        this == default ? Vector2.Zero : new Vector2(NativeUtils.ConvertDpToPixel(W), NativeUtils.ConvertDpToPixel(H));

    /// <summary>This size when one is given, else the other.</summary>
    public AdSize Or(AdSize current) => this == default ? current : this;

    public override string ToString() =>
        this == Smart_banner ? "(Smart size)" : this == Adaptive_banner ? "(Adaptive size)" : $"({W} : {H})";
}
