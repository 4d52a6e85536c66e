/*
 * Carries one push message to the handler passed to ICloudSdk.ListenToPush.
 */
namespace Letterfall.Game.Services.Analytics;

public sealed record PushMessage(string From, string? Notification, Uri? Link, IReadOnlyDictionary<string, string> Data);
