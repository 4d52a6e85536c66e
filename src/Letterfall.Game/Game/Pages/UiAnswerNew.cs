/*
 * Turns a level's words into pooled slots set out in lines, and keeps each slot under its word for
 * lookup, reveal and the check for a finished level. InitAnswers sorts the words, GetAdaptData
 * settles the lines and the hole scale, and CreateLayout builds from those shared values. Reset
 * has to come before a new set of words, because InitAnswers adds to the list it already holds.
 */
namespace Letterfall.Game.Game.Pages;

/// <summary>The answer area: one slot for each word of the level, in lines that fit its rectangle.</summary>
public sealed partial class UiAnswerNew : Component
{
    public float paddingLeft;
    public float paddingUp;
    public float paddingDown;

    /// <summary>The gap between two words of a line, in holes.</summary>
    public float elemGap2elem;

    private readonly Dictionary<string, TextBgAdapter> answerItemsMap = [];

    /// <summary>Shortest first.</summary>
    private List<string> answerList = [];

    public void InitAnswers(IEnumerable<string> words)
    {
        answerList = [.. answerList.Concat(words).OrderBy(word => word.Length)];
        GetAdaptData();
        CreateLayout();
    }

    public TextBgAdapter? GetAnswerItem(string word) => answerItemsMap.GetValueOrDefault(word);

    public IReadOnlyDictionary<string, TextBgAdapter> TextBgAdapters() => answerItemsMap;

    /// <summary>
    /// A slot counts only once ShowAnswer has run on it, so a word whose letters are still flying
    /// is not found yet. With no slots the result is true.
    /// </summary>
    public bool AllAnswersFound() => answerItemsMap.Values.All(slot => slot.AnswerFound);

    public void ShowAllAnswer(bool isAnimated)
    {
        foreach (var slot in answerItemsMap.Values)
        {
            slot.ShowAnswer(isAnimated);
        }
    }

    public void HideAllAnswerItems()
    {
        foreach (var slot in answerItemsMap.Values)
        {
            slot.Hide();
        }
    }

    public void Reset()
    {
        foreach (var slot in answerItemsMap.Values)
        {
            slot.RemoveHoles();
            ObjectGroupManager.Instance.ReleaseAnswerItemTemplate(slot.Object);
        }

        // The slots are handed back before this, because it destroys the lines they were placed
        // in.
        Object.DestroyChildren();
        answerItemsMap.Clear();
        answerList.Clear();
    }

    private static void ReportRepeated(string word)
    {
        Log.Error("Error: Repeated Answer => " + word);
        PageManager.Instance.AddOpenTask(PageName.WindowTips, new Dictionary<string, object?>
        {
            ["title"] = "Error",
            ["content"] = "Repeated Answer!",
            ["btnText"] = "Ok",
            ["iconStr"] = UIWindowTips.DefaultIcon,
            ["tipsFrom"] = "",
            ["callBack"] = null,
        });
    }

    private void CreateLayout()
    {
        Object.Get<StackLayout>().Spacing = verticalSpace;
        foreach (var words in lineMap)
        {
            var line = UiUtility.AddEffect(ObjectGroupManager.AnswerLinePath, Object)!;
            line.Get<StackLayout>().Spacing = WordGap;
            foreach (var word in words)
            {
                // A repeat ends the whole layout: the words after it get no slot, and the rebuild
                // at the end is skipped.
                if (answerItemsMap.ContainsKey(word))
                {
                    ReportRepeated(word);
                    return;
                }

                var slot = ObjectGroupManager.Instance.ObtainAnswerItemTemplate().Get<TextBgAdapter>();
                // A pooled slot can still carry the found flag and hint index of its last word.
                // This precedes ShowHoleState because it also blanks the text which that call
                // sets.
                slot.Reset();
                UiUtility.SetCusParent(slot.Object, line);
                // The cast drops the fraction: at scale 0.95 a hole of 60.8 becomes 60, while the
                // gap keeps its fraction.
                slot.ShowHoleState(word, (int)HoleSize, WordGap);
                answerItemsMap.Add(word, slot);
            }
        }

        Layout.Rebuild(Object);
    }
}
