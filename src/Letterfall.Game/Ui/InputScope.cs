namespace Letterfall.Game.Ui;

/// <summary>
/// One input lock, taken or lent out for the length of a <c>using</c> block. A routine that is stopped, or whose page is
/// destroyed, still leaves its blocks, so the count always comes right.
/// </summary>
public readonly struct InputScope : IDisposable
{
    private readonly PageManager pages;
    private readonly bool locks;

    internal InputScope(PageManager pages, bool locks)
    {
        (this.pages, this.locks) = (pages, locks);
        pages.SetTransparentShadowActive(locks);
    }

    public void Dispose() => pages.SetTransparentShadowActive(!locks);
}
