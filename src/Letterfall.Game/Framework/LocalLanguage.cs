namespace Letterfall.Game.Framework;

/// <summary>The wording of each <see cref="TextId"/>. An id without a row gives the empty text.</summary>
public sealed class LocalLanguage : Singleton<LocalLanguage>
{
    public string this[int id] => DataManager.Instance.SelectConfigById<LanguageConfig>(id)?.English ?? "";
}
