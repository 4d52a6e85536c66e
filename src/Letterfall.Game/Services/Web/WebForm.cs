namespace Letterfall.Game.Services.Web;

/// <summary>The fields of a form, which are posted in the order added.</summary>
public sealed class WebForm : OrderedDictionary<string, string>;
