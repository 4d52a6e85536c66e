using Letterfall.Game.Game.Archive;
using Letterfall.Game.Game.Generation;

namespace Letterfall.Game.Game.Board;

// Saving the newest level after each change, and putting it back.
public sealed partial class GameController
{
    private Action<string, int>? placeAnswerEliminatedAction;
    private Action<string, int>? placeHint2LettersEliminatedAction;

    /// <summary>The listener is given each found answer of a restored level, and the level's id.</summary>
    public void RegisterPlaceAnswerEliminatedAction(Action<string, int> listener) => placeAnswerEliminatedAction += listener;

    public void UnRegisterPlaceAnswerEliminatedAction(Action<string, int> listener) => placeAnswerEliminatedAction -= listener;

    /// <summary>These listeners are kept and never called: revealed letters come back through the page's own operation.</summary>
    public void RegisterPlaceHint2LettersEliminatedAction(Action<string, int> listener) =>
        placeHint2LettersEliminatedAction += listener;

    public void UnRegisterPlaceHint2LettersEliminatedAction(Action<string, int> listener) =>
        placeHint2LettersEliminatedAction -= listener;

    /// <param name="promptList">The cells that the letter hint has lit of its current answer.</param>
    public void SaveCurrentMapData(List<Cell>? promptList)
    {
        // An empty board could never be finished. Until the win is recorded, the save before the last word stands.
        if (CommonMethod.IsPlayNewLevel() && AnswerList.Count > 0)
        {
            ArchiveUtility.SaveArchiveMapData(
                MapTools.GetCurrentMapData(levelData.MapData, cellArray), foundAnswerList, promptList, hint2FindWordsList,
                findAnswerTimes, topWordHintInfoDic, isHint3UsedInThisLevel);
        }
    }

    /// <summary>Takes over all but the board itself, which is in the level's data by now.</summary>
    private void Restore(NormalArchiveCache archive)
    {
        foreach (var word in archive.findAnswer)
        {
            foundAnswerList.Add(word);
            placeAnswerEliminatedAction?.Invoke(word, levelData.LevelCfgId);
        }

        findAnswerTimes = archive.FindAnswerTimes ?? findAnswerTimes;
        if (archive.topWordHintInfoList is { } wordHints)
        {
            (topWordHintInfoDic, isHint3UsedInThisLevel) = (wordHints, archive.IsHint3UsedInLevel);
        }

        hint2FindWordsList = archive.hint2FindWordsList ?? hint2FindWordsList;
        foreach (var hint in hint2FindWordsList)
        {
            for (var i = 0; i <= hint.showLetterIndex && i < hint.GetWordLength(); i++)
            {
                RevealLetter(hint.wordStr, i);
            }
        }

        uiGame.PlaceHintLetter();
    }
}
