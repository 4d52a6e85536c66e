namespace Letterfall.Game.Meta.Dictionary;

/// <summary>Answers the word-definition service's requests inside the process, while no host is set.</summary>
public abstract class BuiltInDictionary : HttpMessageHandler
{
    /// <summary>A request must have an address, though this one is never looked up.</summary>
    public const string Address = "http://dictionary.invalid/";

    /// <summary>The shipped definitions, in the asset folder: a JSON list of the service's word records.</summary>
    public const string FileName = "Definitions.json";
}
