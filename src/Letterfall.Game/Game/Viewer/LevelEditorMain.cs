using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Game.Viewer;

/// <summary>The level designer's scene: it draws the board of any level, and lists the words. It changes no level.</summary>
public sealed class LevelEditorMain : Component
{
    public Button LevelLeft = null!;
    public Button LevelRight = null!;
    public InputField LevelInputField = null!;
    public Label Title = null!;
    public Label Answer = null!;
    public SceneObject cellRoot = null!;

    /// <summary>The word whose cells are lit.</summary>
    public string keyWord = "";

    /// <summary>The map as it was loaded, and the copy that is drawn.</summary>
    private LevelMapData? oriMapCellData;
    private LevelMapData? mapCellData;
    private MapSizeConfig mapSizeCfg = null!;

    /// <summary>Where the cells of earlier boards wait, unseen, to be destroyed one a frame.</summary>
    private SceneObject cellDestroyRoot = null!;
    private int curLevel = 1;

    /// <summary>The drawn cells, by column and row.</summary>
    public Cell?[,] cellArray { get; private set; } = NewCellArray();

    /// <summary>The number in the field or, while it holds none, that of the level shown.</summary>
    private int FieldValue =>
        int.TryParse(LevelInputField.Text, CultureInfo.InvariantCulture, out var number) ? number : curLevel;

    public void OnClickLevelLeftBtn()
    {
        if (FieldValue > 1)
        {
            LevelInputField.Text = (FieldValue - 1).ToText();
        }
    }

    public void OnClickLevelRightBtn() => LevelInputField.Text = (FieldValue + 1).ToText();

    public void OnLevelValueChanged(string text)
    {
        if (FieldValue != curLevel)
        {
            curLevel = FieldValue;
            LoadLevData();
        }
    }

    public void OnClickSaveBtn()
    {
        Log.Error("Save = " + mapCellData);
        Log.Error("Save = " + mapCellData?.Clone());
    }

    // These two would edit a level, which the viewer does not do.
    public void OnClickRandomBtn() { }

    public void UpdateLevCfg() { }

    // The managers have to be up before the landscape starts.
    protected override void OnCreate()
    {
        StatisticsUtils.Instance.Init(this);
        DataManager.Instance.Init();
        ResourcesManager.Instance.Init(10);
        ThemeManager.Instance.Init();
        GameManager.Instance.Init();
    }

    protected override void OnStart()
    {
        LevelLeft.AddListener(OnClickLevelLeftBtn);
        LevelRight.AddListener(OnClickLevelRightBtn);
        LevelInputField.Changed += OnLevelValueChanged;
        LevelInputField.Text = curLevel.ToText();
        cellDestroyRoot = SceneObject.Create("CellDestroyRoot");
        cellDestroyRoot.Active = false;
        LoadLevData();
    }

    protected override void OnUpdate()
    {
        if (cellDestroyRoot.Children is [var first, ..])
        {
            first.Destroy();
        }
    }

    protected override void OnQuit() => DataManager.Instance.CloseDb();

    private static Cell?[,] NewCellArray() => new Cell?[ConfigData.MAX_COLUMN_CELL_COUNT_I, ConfigData.MAX_ROW_CELL_COUNT_I];

    /// <summary>A number that is not a level leaves the picture as it is.</summary>
    private void LoadLevData()
    {
        var config = DataManager.Instance.LevelCfgSQL.SelectTByKeyValue<LevelConfig>(nameof(LevelConfig.LevelId), curLevel);
        if (config is null)
        {
            return;
        }

        var loaded = LevelData.LoadLocalLevelMap(curLevel);
        loaded.LevelCfg = config;
        if (!loaded.IsPlayable)
        {
            Log.Error($"The map of level {curLevel} is missing or does not fit its words.");
            return;
        }

        oriMapCellData = loaded;
        mapCellData = oriMapCellData.Clone();
        UpdateAnswerText(mapCellData);
        GenerateMap(mapCellData);
    }

    private void UpdateAnswerText(LevelMapData map)
    {
        Title.Text = CommonMethod.GetText(LocalLanguage.Instance[TextId.ViewerTitle], map.LevelID, map.Theme);
        Answer.Text = string.Join(',', map.Words);
    }

    private void GenerateMap(LevelMapData map)
    {
        cellArray = NewCellArray();
        cellRoot.Children.ToList().ForEach(old => old.SetParent(cellDestroyRoot));
        mapSizeCfg = map.CalculateMapSizeConfig();
        foreach (var element in map.Map.MapEleList)
        {
            cellArray[element.X, element.Y] = DrawCell(element, map.Answers);
        }
    }

    private Cell DrawCell(ElementData element, List<string> answers)
    {
        if (element.Answer is not null)
        {
            element.ColorIndex = answers.IndexOf(element.Answer);
        }

        // A stored map names a letter's word only by its index.
        var word = element.Answer ?? answers.ElementAtOrDefault(element.ColorIndex);
        var cell = ResourcesManager.Instance.LoadCellTemplate(Cell.TemplatePath).Get<Cell>();
        cell.Object.SetParent(cellRoot);
        cell.Init(null, element);
        if (word == keyWord)
        {
            cell.PlayAnim(CellAnim.Hover);
        }

        cell.Enabled = false;
        cell.PlaceAt(mapSizeCfg.PositionOf(element));
        cell.Object.LocalScale = new Vector3(mapSizeCfg.CellScale);
        return cell;
    }
}
