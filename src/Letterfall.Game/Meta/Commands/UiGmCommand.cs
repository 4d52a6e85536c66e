/*
 * Ties each button of the page to a command that changes the player's state and answers with a
 * text for the log label. Commands that need a number go through RunCommand, which reads the field
 * and passes the value on; Give does this for the three props, with AddProp behind it. The
 * tutorial and clearing buttons call their commands directly. Changes reach the player through
 * DataManager, apart from the tutorial flags and the deletion of the database file.
 */
using Letterfall.Engine.Storage;
using Letterfall.Game.Meta.Guides;

namespace Letterfall.Game.Meta.Commands;

/// <summary>The developer's page, for changing the player's state. Only the debug flag opens the way to it.</summary>
public sealed class UiGmCommand : PageBase
{
    private const int FirstLevel = ConfigData.NORAML_GAME_START_ID;
    /// <summary>
    /// Both ends are allowed, which makes 1000 levels.
    /// </summary>
    private const int LastLevel = FirstLevel + 999;
    private const string Done = "修改成功。";
    private const string EnterCount = "请输入正确的数字。";

    /// <summary>
    /// Only these flags are cleared by the guide button; others, such as ThemeCanShow, keep their
    /// state.
    /// </summary>
    private static readonly GuideFlag[] Tutorials =
        [GuideFlag.LevelsActive, GuideFlag.Shuffle, GuideFlag.Hint, GuideFlag.Spyglass];

    private InputField levelInputField = null!;
    private Button levelBtn = null!;
    private InputField goldInputField = null!;
    private Button goldBtn = null!;
    private InputField hintInputField = null!;
    private Button hintBtn = null!;
    private InputField shuffleInputField = null!;
    private Button shuffleBtn = null!;
    private Button guideBtn = null!;
    private Button clearBtn = null!;
    private Button closeBtn = null!;
    private Label logText = null!;

    public void ShowLog(string InLog) => logText.Text = InLog;

    protected override void OnAwake()
    {
        var content = Object.Find("Scroll View/Viewport/Content");
        logText = content.Get<Label>("Log/Text");
        levelInputField = content.Get<InputField>("Level/InputField");
        goldInputField = content.Get<InputField>("Gold/InputField");
        hintInputField = content.Get<InputField>("Hint/InputField");
        shuffleInputField = content.Get<InputField>("Shuffle/InputField");

        levelBtn = content.BindButton("Level/Button", () => RunCommand(levelInputField, "请输入正确的关卡。", SetLevel));
        goldBtn = content.BindButton("Gold/Button", () => Give(goldInputField, "请输入数字。", ConfigData.GOLD_ID));
        hintBtn = content.BindButton("Hint/Button", () => Give(hintInputField, EnterCount, ConfigData.HINT_ID1));
        shuffleBtn = content.BindButton("Shuffle/Button", () => Give(shuffleInputField, EnterCount, ConfigData.SHUFFLE_ID));
        guideBtn = content.BindButton("Btn/Guide", () => ShowLog(SwitchTutorialsOff()));
        clearBtn = content.BindButton("Btn/Clear", () => ShowLog(ClearData()));
        closeBtn = content.BindButton("Close/Button", Close);
    }

    private static string SetLevel(long number)
    {
        // The number arrives as a long, so 3000000000 is parsed and refused here instead of
        // failing as an int. Past this check the cast to int cannot overflow.
        if (number is < FirstLevel or > LastLevel)
        {
            return "请输入40000 - 401000 之间的数字";
        }

        var level = (int)number;
        // Has to be compared before the new level is stored. Going back from FirstLevel + 50 to
        // FirstLevel + 20 deletes the records from FirstLevel + 20 upwards, so those levels start
        // clean; staying or going forward deletes nothing.
        if (level < DataManager.Player.CurrentLevel)
        {
            DataManager.Instance.LocalSQLite3Operate.Exec("DELETE FROM LevelLocalData WHERE Level >= " + level.ToText());
        }

        DataManager.Player.OnSyncOne(PlayerData.CurrentLevelColumn, level);
        // Sent after the level is stored, so that listeners and the theme check work from the new
        // one.
        EventDispatcher.TriggerEvent(EventKey.E_ReachNewLevel);
        ThemeManager.Instance.TryUnlockTheme();
        return "修改成功，请退到login界面重进游戏";
    }

    private static string AddProp(int propId, long amount)
    {
        var room = int.MaxValue - DataManager.Player.GetPropCount(propId);
        // Keeps the total below int.MaxValue. With 100 owned, room is 2147483547, so the largest
        // amount accepted is 2147483546, which also fits the cast below.
        if (amount <= 0 || amount >= room)
        {
            return $"请输入 0 - {room.ToText()} 之间的数字";
        }

        DataManager.Player.AddProp(propId, (int)amount, PropFrom.GmCommand);
        return Done;
    }

    /// <summary>
    /// Only the player's database is closed, and nothing opens it again. Every page needs the configuration, so that stays
    /// open, and the game goes on from memory until the restart.
    /// </summary>
    private static string ClearData()
    {
        // Closed first, because an open database file cannot be deleted on Windows.
        DataManager.Instance.LocalSQLite3Operate.CloseDb();
        try
        {
            // File.Delete does not throw when the file is already gone, so a second clearing also
            // answers with success.
            File.Delete(Path.Combine(Runtime.Host.DataFolder, DatabaseName.Player));
            return "清除数据成功，请重启游戏。";
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return $"{DatabaseName.Player} could not be deleted: {exception.Message}";
        }
    }

    private static string SwitchTutorialsOff()
    {
        Array.ForEach(Tutorials, flag => flag.Clear());
        return Done;
    }

    private void Give(InputField input, string whenEmpty, int propId) =>
        RunCommand(input, whenEmpty, amount => AddProp(propId, amount));

    /// <summary>Runs a command on the number in a field, and shows the command's answer.</summary>
    private void RunCommand(InputField input, string whenEmpty, Func<long, string> command)
    {
        if (input.Text.Length == 0)
        {
            ShowLog(whenEmpty);
        }
        else if (long.TryParse(input.Text, CultureInfo.InvariantCulture, out var number))
        {
            ShowLog(command(number));
        }
    }
}
