/*
 * Holds text ids 81600 to 81608: the title and loading text, the messages for an unknown word, an
 * error and a word not included, and two credits.
 */
namespace Letterfall.Game.Framework;

// The dictionary page.
public static partial class TextId
{
    public const int DictionaryTitle = 81600;
    public const int DictionaryLoading = 81601;
    public const int DictionaryUnknownTitle = 81602;
    public const int DictionaryUnknown = 81603;
    public const int DictionaryErrorTitle = 81604;
    public const int DictionaryError = 81605;
    public const int DictionaryNotIncluded = 81606;
    public const int DictionaryServiceCredit = 81607;
    public const int DictionaryBuiltInCredit = 81608;
}
