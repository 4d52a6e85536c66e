using Letterfall.Game.Game.Archive;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Pages;
using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Game.Board;

/// <summary>
/// The board: the cells of the level being played, and all that happens to them. This file sets a level up and takes it down.
/// A routine of the board lasts no longer than its level.
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>Enough for the fullest board that ships. The pool still grows for a fuller one.</summary>
    private const int ReservedCells = 70;

    private readonly List<string> foundAnswerList = [];

    private LetterGrid<Cell> cellArray = new();
    private MapSizeConfig? mapSizeConfig;
    private LevelData levelData = null!;
    private GameSceneController sceneController = null!;
    private UiGameMenu uiGame = null!;
    private Animator animator = null!;
    private SceneObject cellRoot = null!;

    /// <summary>The column toward which empty columns close.</summary>
    private int middleX;

    /// <summary>How far above their slots the cells wait for the drop-in.</summary>
    private float oriPosY;

    public LevelData GameLevelData => levelData;

    /// <summary>The board's geometry; null before the first level.</summary>
    public MapSizeConfig? MapSizeConfig => mapSizeConfig;

    /// <summary>The words that are still on the board.</summary>
    public List<string> AnswerList => levelData?.MapData.Answers ?? [];

    /// <summary>In the order found. It is emptied when the level is won.</summary>
    public List<string> FoundAnswerList => foundAnswerList;

    /// <summary>The percentage of the level's words that is left.</summary>
    public int MapProgress => AnswerList.Count * 100 / Math.Max(1, Words.Count);

    /// <summary>Set by the page when it nudges the player, until the next answer. The board does not read it.</summary>
    public int Guideanswer { get; set; }

    /// <summary>Set by the pages. The board does not read it.</summary>
    public BoardCover BlackSpotPage { get; set; } = BoardCover.Nothing;

    private MapSizeConfig Geometry => mapSizeConfig ?? throw new InvalidOperationException("No level is on the board.");

    private List<string> Words => levelData.MapData.Words;

    public void CustomStart()
    {
        animator = Object.Get<Animator>();
        cellRoot = Object.Find("Root");
        oriPosY = 2 * Object.Find("Anchor/Top").LocalPosition.Y;
        PageManager.Instance.RegisterUiBeginOpeneEvent(OnUIOpen);
        PageManager.Instance.RegisterUiBeginCloseEvent(OnUIClose);
        EventDispatcher.AddEventListener<int, int>(EventKey.E_UseProp, OnUseProp);

        // Building cells is the longest part of a level's first frame, so they are built now.
        Enumerable.Range(0, ReservedCells).Select(_ => Obtain()).ToList().ForEach(Release);
    }

    /// <summary>Lays out the scene's level, with the cells waiting above the screen.</summary>
    public void Init(GameSceneController scene, UiGameMenu page, NormalArchiveCache? archive)
    {
        Reset();
        (sceneController, levelData, uiGame) = (scene, scene.Data, page);
        if (archive is not null)
        {
            Restore(archive);
        }

        // A word swiped during the drop-in is timed from here.
        findAnswerBeginTime = Now;
        InitMap(levelData.MapData);
        ResumeLetterHint();
        isStrict = false;
    }

    public void InitMap(LevelMapData map)
    {
        ShuffleTimes = 0;
        mapSizeConfig = map.CalculateMapSizeConfig();
        foreach (var element in map.Map.MapEleList)
        {
            var cell = Obtain();
            cell.Object.SetParent(cellRoot);
            cell.Init(this, element);
            cell.PlaceAt(Geometry.PositionOf(element), oriPosY);
            cell.Object.LocalScale = new Vector3(Geometry.CellScale);
            cellArray[element.X, element.Y] = cell;
        }

        SetCellsSiblingIndex();
        middleX = map.Map.MiddleX;
        FindNextAnswer();
    }

    public void Reset()
    {
        StopAllRoutines();
        mShakeTask = mGifttipTask = null;
        findAnswerTimes = [];
        HideShadows();
        mapSizeConfig = null;
        ClearCell();
        ClearSelection();
        foundAnswerList.Clear();
        ResetHints();
        ResetCounters();
    }

    public Cell? GetCell(int x, int y) => cellArray[x, y];

    /// <summary>In world space; zero for an empty slot.</summary>
    public Vector3 GetCellPosition(int x, int y) => cellArray[x, y]?.Object.Position ?? Vector3.Zero;

    public bool InNotFoundAnswer(string word) => AnswerList.Contains(word) && !foundAnswerList.Contains(word);

    public void SetGameAnimSuccess(bool success) => animator.SetBool("Success", success);

    private static Cell Obtain() => ResourcesManager.Instance.LoadCellTemplate(Cell.TemplatePath).Get<Cell>();

    private static void Release(Cell cell) => ResourcesManager.Instance.UnloadCellTemplate(cell.Object);

    private void SetCellsSiblingIndex()
    {
        foreach (var cell in cellArray.Tiles)
        {
            cell.Object.SiblingIndex = cell.PosY;
        }
    }

    private void ClearCell()
    {
        foreach (var cell in cellArray.Tiles)
        {
            Release(cell);
        }

        cellArray.Clear();
    }

    private void OnUIOpen(string pageName, PageBase page)
    {
        if (pageName == PageName.GameMenu)
        {
            FollowPage(isOpen: true);
        }
        else if (pageName == PageName.Home)
        {
            KeepAnswerTime();
        }
    }

    private void OnUIClose(string pageName, PageBase page)
    {
        if (pageName == PageName.GameMenu)
        {
            FollowPage(isOpen: false);
        }
    }

    /// <summary>The board is there only while its page is.</summary>
    private void FollowPage(bool isOpen)
    {
        animator.SetBool(ConfigData.ANIM_ON_NAME_S, isOpen);
        GameSceneController.Instance.GamePause = !isOpen;
        foreach (var cell in cellArray.Tiles)
        {
            cell.ShowPromptEffect(isOpen);
        }
    }
}
