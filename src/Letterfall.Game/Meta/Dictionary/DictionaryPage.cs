/*
 * Prepares one panel for each word, requests the definitions, and fills the panels once the page
 * is ready and the reply is there. OnBeginOpen takes the words, UIStart clones the panels and
 * starts the request, and ShowFinished marks the page ready. HandleFinishedRequestAnswer can be
 * reached from either side, so it keeps an early reply for ShowFinished to hand back. The order of
 * m_passedDatas is also the order of the panels, which DescriptionOf relies on.
 */
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Dictionary;

/// <summary>
/// Shows the meanings of the words that it is opened with, one panel for each. It serves a single opening, so it must not be
/// cached.
/// </summary>
public sealed partial class DictionaryPage : PageBase
{
    private const string DescriptionName = "Text_Des_1";

    private Label tittle = null!;
    private SceneObject aGameObj = null!;
    private SceneObject m_errorObj = null!;
    private SceneObject m_loadingObj = null!;
    private SceneObject m_unknownWord = null!;
    private List<string> m_passedDatas = [];
    private bool m_animationFinished;
    /// <summary>
    /// Set once the panels are filled, so that the second ShowFinished of an opening does not fill
    /// them again.
    /// </summary>
    private bool m_handledFinishRequestAnsher;

    /// <summary>A reply that came before the page had opened.</summary>
    private List<PlinthServerDicWord>? m_requestedObjs;

    /// <summary>False while the definitions that ship with the game answer.</summary>
    public static bool NeedsNetwork => ConfigData.DictionaryURL.Length > 0;

    /// <summary>The child of that name, or else the first such descendant of each child in turn.</summary>
    public static SceneObject? FindDeepChild(SceneObject aParent, string aName) =>
        aParent.Children.FirstOrDefault(child => child.Name == aName)
        ?? aParent.Children.Select(child => FindDeepChild(child, aName)).FirstOrDefault(found => found is not null);

    public void ShowFinished()
    {
        // Must come first, or the handler would only store the reply again.
        m_animationFinished = true;
        if (!m_handledFinishRequestAnsher)
        {
            HandleFinishedRequestAnswer(m_requestedObjs);
        }
    }

    protected override void OnAwake()
    {
        var card = Object.Find("Panel/BG_Max");
        tittle = card.Get<Label>("Title/Text");
        aGameObj = card.Find("Scroll View/Viewport/Content/Img_Violet_Bg");
        m_errorObj = card.Find("Text_Error_Des");
        m_loadingObj = card.Find("Image_Loading");
        m_unknownWord = card.Find("UnkuownWord");
    }

    protected override void OnBeginOpen(bool isBack)
    {
        // Anything but a sequence of strings, a single string or null included, gives an empty
        // list, and nothing is requested.
        m_passedDatas = pageParam is IEnumerable<string> words ? [.. words] : [];
        UIStart();
        ShowFinished();
    }

    protected override void OnOpened(bool isBack) => ShowFinished();

    protected override void OnBeginClose()
    {
        // Ends the article look-up only. The other request lasts until its outcome is posted or
        // the page is destroyed.
        m_wwwRoutine?.Stop();
        m_currentWW?.Dispose();
    }

    protected override void OnDestroy() => AbortRequest();

    private void UIStart()
    {
        m_errorObj.Active = m_loadingObj.Active = false;
        if (m_passedDatas.Count == 0)
        {
            return;
        }

        // A single word appears in the title, and its panel has no neighbour to be dragged to, so
        // sideways drags need not be passed on.
        if (m_passedDatas is [var word])
        {
            tittle.Object.Active = true;
            tittle.Text = Markup.Escape(word.ToUpperInvariant());
            aGameObj.Get<NestedScrollRect>().Enabled = false;
            Layout.Rebuild(aGameObj);
        }

        // The existing panel serves the first word, so three words need two clones.
        for (var i = 1; i < m_passedDatas.Count; i++)
        {
            aGameObj.Clone(aGameObj.Parent);
        }

        if (CommonMethod.IsPlayNewLevel())
        {
            VeskAnalyReport.PutBlackSpot(string.Join(',', m_passedDatas));
        }

        SearchingWords();
    }

    private void ShowLoading() => (m_loadingObj.Active, m_errorObj.Active) = (true, false);

    private void HandleFinishedRequestAnswer(List<PlinthServerDicWord>? objs)
    {
        if (objs is null)
        {
            return;
        }

        // Keeps the reply until ShowFinished passes it in again.
        if (!m_animationFinished)
        {
            m_requestedObjs = objs;
            return;
        }

        m_handledFinishRequestAnsher = true;
        m_loadingObj.Active = false;
        var texts = LocalLanguage.Instance;
        var credit = texts[NeedsNetwork ? TextId.DictionaryServiceCredit : TextId.DictionaryBuiltInCredit] + "\n";
        // Goes by the words asked for, not the entries received, so a word without an entry still
        // gets its panel filled, and a repeated word fills each of its panels.
        foreach (var (index, word) in m_passedDatas.Select(word => word.ToLowerInvariant()).Index())
        {
            DescriptionOf(index).Text = EntryOf(word, objs) is { } entry
                ? EntryText.Defined(word, entry.Def.Select(Numbered), credit)
                : EntryText.NotIncluded(word, texts[TextId.DictionaryNotIncluded], credit);
        }

        // The first sense, with part of speech noun and text a pet, becomes "1.(noun)a pet". The
        // key is present because ReadEntries rejects a reply in which a shown entry lacks it.
        static string Numbered(PlinthServerDicWordDef sense, int index) =>
            $"{index + 1}.({sense.Pos[PartOfSpeechKey]}){sense.Txt}";
    }

    /// <summary>
    /// The panels must be the parent's first children, in word order; another child placed before
    /// them would shift every text.
    /// </summary>
    private Label DescriptionOf(int wordIndex) =>
        FindDeepChild(aGameObj.Parent!.Children[wordIndex], DescriptionName)!.Get<Label>();
}
