namespace Letterfall.Game.Game.Pages;

// Breaking the words into lines, with the largest holes at which they all fit.
public sealed partial class UiAnswerNew
{
    private const float elemWidth = TextBgAdapter.FullHoleSize;
    private const float ShrinkStep = 0.05f;
    private const float SmallestScale = 0.000001f;

    /// <summary>The words of each line, from the top.</summary>
    private List<List<string>> lineMap = [];
    private float elemScale;
    private float verticalSpace;
    private float contentW;
    private float contentH;

    private float HoleSize => elemWidth * elemScale;

    private float WordGap => HoleSize * elemGap2elem;

    private static int LettersOf(List<string> line) => line.Sum(word => word.Length);

    private void GetAdaptData()
    {
        (contentW, contentH, elemScale) = (Object.Width, Object.Height, 1);
        while (elemScale >= SmallestScale && !TryBreakLines())
        {
            elemScale -= ShrinkStep;
        }

        if (lineMap is [{ Count: > 1 } only])
        {
            var half = (only.Count + 1) / 2;
            lineMap = [only[..half], only[half..]];
            verticalSpace = elemWidth / 2;
        }

        if (lineMap is [.., var before, var last])
        {
            Balance(before, last);
        }
    }

    /// <summary>Fills lines at the present scale, and tells whether the area is tall enough for them.</summary>
    private bool TryBreakLines()
    {
        verticalSpace = HoleSize / 2;
        lineMap = [[]];
        var (x, gap) = (2 * paddingLeft, 0f);
        foreach (var word in answerList)
        {
            x += gap + HoleSize * word.Length;
            gap = WordGap;
            if (x > contentW)
            {
                if (paddingUp + paddingDown + HoleSize * (lineMap.Count + 1) + verticalSpace * lineMap.Count > contentH)
                {
                    return false;
                }

                // A further line is measured with one margin and one gap less than the first; the template leaves room for that.
                lineMap.Add([]);
                (x, gap) = (paddingLeft + HoleSize * word.Length, 0);
            }

            lineMap[^1].Add(word);
        }

        return true;
    }

    /// <summary>Moves words down to a short last line for as long as that evens the two out.</summary>
    private void Balance(List<string> source, List<string> last)
    {
        float sourceLength = LettersOf(source), lastLength = LettersOf(last);
        var difference = sourceLength - lastLength + elemGap2elem * (source.Count - last.Count);
        var width = 2 * paddingLeft + WordGap * (last.Count - 1) + HoleSize * lastLength;
        while (source is [.., var word])
        {
            var moved = elemGap2elem + word.Length;
            (sourceLength, lastLength, width) = (sourceLength - moved, lastLength + moved, width + HoleSize * moved);
            if (Math.Abs(sourceLength - lastLength) > difference || width > contentW)
            {
                return;
            }

            difference = Math.Abs(sourceLength - lastLength);
            source.RemoveAt(source.Count - 1);
            last.Insert(0, word);
        }
    }
}
