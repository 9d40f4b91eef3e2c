namespace Vardel;

/// <summary>The arena's four panels, and the canvas of its fight HUD.</summary>
public sealed record PVPScreens(
    Canvas Main, PVPStartScreen Start, PVPWaitingScreen Waiting, PVPInfoScreen Info, PVPFinalScreen Final);
