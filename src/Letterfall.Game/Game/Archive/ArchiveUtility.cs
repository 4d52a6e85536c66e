/*
 * Writes a level's board, words and hint records to the preferences as one object, and hands it
 * back only if it passes three checks. IsOf matches it to the level asked for, IsPlayable asks
 * whether it can still be won, and HasSoundRecords tests the hints and answer times. An archive
 * that fails is replaced by a blank one, so a read can also write. Normal and daily progress have
 * separate keys.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Game.Game.Archive;

/// <summary>Keeps the newest level's unfinished board in the preferences, so that play resumes where it stopped.</summary>
public static class ArchiveUtility
{
    public const string NormalKey = "NormalArchiveProgress";
    public const string DailyKey = "DailyArchiveProgress";

    /// <summary>No board is drawn nearly this large.</summary>
    private const float LargestRatio = 10;

    public static NormalArchiveCache SaveArchiveMapData(
        LevelMapData map, List<string> foundAnswers, List<Cell>? hintCells, List<Hint2FindWord>? hint2Words,
        Dictionary<int, int>? answerTimes, Dictionary<string, TopWordHintInfo>? wordHints, int isHint3Used) =>
        SaveArchiveMapData(NormalKey, map, foundAnswers, hintCells, hint2Words, answerTimes, wordHints, isHint3Used);

    public static NormalArchiveCache SaveArchiveMapData(
        string key, LevelMapData map, List<string> foundAnswers, List<Cell>? hintCells, List<Hint2FindWord>? hint2Words,
        Dictionary<int, int>? answerTimes, Dictionary<string, TopWordHintInfo>? wordHints, int isHint3Used)
    {
        // IsPlayable later expects Answers and findAnswer together to make up Words. With CAT, DOG
        // and SUN as the words and DOG found, Answers must hold just CAT and SUN, or the archive
        // is rejected on loading.
        var archive = new NormalArchiveCache
        {
            level = map.LevelID,
            WordLibVersion = 0,
            SavedMapData = map.Map,
            findAnswer = foundAnswers,
            hintFindCells = hintCells?.ConvertAll(
                cell => new HintFindCell { PosX = cell.PosX, PosY = cell.PosY, chapter = cell.Character.ToString() }),
            hint2FindWordsList = hint2Words,
            topWordHintInfoList = wordHints,
            IsHint3UsedInLevel = isHint3Used,
            Words = map.Words,
            FindAnswerTimes = answerTimes,
            Answers = map.Answers,
            MapRatio = map.MapRatio,
        };
        EnginePrefs.SetObject(key, archive);
        return archive;
    }

    public static NormalArchiveCache? GetArchiveMapData(LevelMapData map) => GetArchiveMapData(NormalKey, map);

    /// <summary>The level's archive. Without one that can be played on, it begins a fresh one and gives null.</summary>
    public static NormalArchiveCache? GetArchiveMapData(string key, LevelMapData map)
    {
        var archive = Json.TryRead<NormalArchiveCache>(EnginePrefs.GetString(key));
        // IsOf must come first: it proves that Words and SavedMapData are not null, and IsPlayable
        // then uses both without asking.
        if (archive is not null && IsOf(archive, map) && IsPlayable(archive) && HasSoundRecords(archive))
        {
            return archive;
        }

        // Warns only when this level's progress may be lost. With no key there was nothing to
        // lose, and a readable archive of level 12 is dropped silently when level 13 is loaded.
        if (EnginePrefs.HasKey(key) && (archive is null || archive.level == map.LevelID))
        {
            Log.Warning("The saved board is damaged or out of date. The level starts afresh.");
        }

        // Overwrites whatever the key held, even another level's archive.
        SaveArchiveMapData(key, map, foundAnswers: [], null, null, null, null, isHint3Used: 0);
        // The extra words go with the dropped board, so both start the level empty.
        DataManager.Player.ClearExtraWord();
        return null;
    }

    /// <summary>True when the words have <em>not</em> changed, whatever their order.</summary>
    public static bool HasAnswerChange(List<string> savedWords, List<string> currentWords) =>
        savedWords.Count == currentWords.Count && savedWords.TrueForAll(currentWords.Contains);

    /// <summary>
    /// With the key gone, the next load starts afresh without the warning.
    /// </summary>
    public static void ClearNormalArchive() => EnginePrefs.DeleteKey(NormalKey);

    public static void ClearDailyArchive() => EnginePrefs.DeleteKey(DailyKey);

    /// <summary>
    /// The pattern rejects missing words or a missing board before they are read. A level whose
    /// words or board size have changed since the save no longer matches.
    /// </summary>
    private static bool IsOf(NormalArchiveCache archive, LevelMapData map) =>
        archive is { Words: { } words, SavedMapData: { } board }
        && archive.level == map.LevelID
        && HasAnswerChange(words, map.Words)
        && board.LastRow == map.Map.LastRow
        && board.LastColumn == map.Map.LastColumn;

    /// <summary>Whether the level can still be won: each word is either found or on the board, and some are left.</summary>
    private static bool IsPlayable(NormalArchiveCache archive) =>
        archive is { Answers: [_, ..] answers, findAnswer: { } found, MapRatio: >= 0 and < LargestRatio }
        && archive.Words.Distinct().Count() == archive.Words.Count
        && HasAnswerChange(archive.Words, [.. answers, .. found])
        && archive.SavedMapData.Holds(answers);

    /// <summary>
    /// Missing collections count as empty and pass. A word hint needs one flag for each character
    /// of its key, so a five-letter word needs five; a null hint fails.
    /// </summary>
    private static bool HasSoundRecords(NormalArchiveCache archive) =>
        (archive.topWordHintInfoList ?? []).All(hint => hint.Value?.hintFlags?.Length == hint.Key.Length)
        && (archive.hint2FindWordsList ?? []).TrueForAll(hint => hint?.wordStr is not null)
        && (archive.FindAnswerTimes ?? []).Values.All(seconds => seconds is >= 0 and <= GameController.LongestAnswerSeconds);
}
