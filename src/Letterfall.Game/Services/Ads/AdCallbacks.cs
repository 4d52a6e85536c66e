namespace Letterfall.Game.Services.Ads;

/// <summary>What the SDK tells about one full-screen unit. The two failures carry the SDK's error code.</summary>
public sealed record AdCallbacks
{
    public Action? Loaded { get; init; }

    public Action<int>? LoadFailed { get; init; }

    public Action? Displayed { get; init; }

    public Action<int>? DisplayFailed { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>May come shortly after <see cref="Hidden"/>.</summary>
    public Action? ReceivedReward { get; init; }

    public Action? Hidden { get; init; }
}
