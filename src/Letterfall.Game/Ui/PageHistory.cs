namespace Letterfall.Game.Ui;

/// <summary>A page that a full page closed, as it was then, to come back to.</summary>
public sealed class PageHistory(PageBase page)
{
    public string pageName { get; } = page.pageConfig.Name;

    public bool isFullPage { get; } = page.isFullPage;

    public object? pageParam { get; } = page.pageParam;
}
