namespace Letterfall.Game.Ui;

/// <summary>Turns a page's name into the page, through the registry.</summary>
public static class PageFactory
{
    public static UISystemConfig? GetPageConfig(string name) => DataManager.Instance.SelectConfigById<UISystemConfig>(name);

    /// <summary>Null, with a log line, when the row or the template is missing.</summary>
    public static PageBase? CreatePage(string name)
    {
        if (GetPageConfig(name) is not { } config)
        {
            Log.Error("Cannot load 'UiLayerConfig' named " + name);
            return null;
        }

        var page = CommonMethod.CreateTemplate<PageBase>(config.Path, PageManager.Instance.hiddenPageRoot);
        page?.Init(config);
        return page;
    }
}
