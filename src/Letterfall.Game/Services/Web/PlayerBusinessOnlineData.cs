using System.Text.Json;

namespace Letterfall.Game.Services.Web;

/// <summary>The configuration server's reply.</summary>
public sealed class PlayerBusinessOnlineData
{
    /// <summary>The settings: an object, or a string that holds one.</summary>
    public JsonElement? data { get; set; }
}
