namespace Letterfall.Game.Services.Ads;

/// <summary>A place for one kind of ad, under the id that the ad account gives it.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);
