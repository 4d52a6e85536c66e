/*
 * Ties the templates to the game: Register gives the scene loader a function for each scene, then
 * lets each template class add its own entries to the asset store.
 */
using Letterfall.Templates.Common;
using Letterfall.Templates.Guides;
using Letterfall.Templates.Meta;
using Letterfall.Templates.Play;

namespace Letterfall.Templates;

/// <summary>Every scene and template of the game.</summary>
public static class TemplateCatalog
{
    /// <summary>
    /// The scenes are given as functions, so their nodes and components are not created by this
    /// call. A new template class with a Register method has to be added here, or its paths stay
    /// unknown to the store.
    /// </summary>
    public static void Register(AssetStore assets, SceneLoader scenes)
    {
        scenes.Add(SceneName.Loading, () => [Node("Loading").With(new Loading())]);
        // Loading and Game begin as a single node whose component has to bring in the rest; only
        // Viewer comes with a full tree.
        scenes.Add(SceneName.Game, () => [Node("GApplication").With(new GApplication())]);
        scenes.Add(SceneName.Viewer, () => [ViewerTemplates.Viewer()]);

        // What every screen shares.
        RootTemplates.Register(assets);
        TopBarTemplates.Register(assets);
        ThemeTemplates.Register(assets);
        LogoTemplates.Register(assets);
        DialogTemplates.Register(assets);
        PropIconTemplates.Register(assets);
        AdCardTemplates.Register(assets);

        // Play.
        BoardTemplates.Register(assets);
        GameMenuTemplates.Register(assets);
        AnswerTemplates.Register(assets);
        PlayEffectTemplates.Register(assets);
        ExtraWordTemplates.Register(assets);
        // Adds just the panel's effects, not the panel.
        SucceedTemplates.Register(assets);
        RewardTemplates.Register(assets);

        // Learning to play.
        DemonstrationTemplates.Register(assets);
        HowToPlayTemplates.Register(assets);
        GuideTemplates.Register(assets);
        BoardGuideTemplates.Register(assets);

        // Around the board.
        HomeTemplates.Register(assets);
        AchievementTemplates.Register(assets);
        SettingsTemplates.Register(assets);
        CommandTemplates.Register(assets);
        ThemeListTemplates.Register(assets);
        DictionaryTemplates.Register(assets);
        CashTemplates.Register(assets);
        RatingTemplates.Register(assets);
        GiftTemplates.Register(assets);
        ProfileTemplates.Register(assets);
        MapTemplates.Register(assets);
        OfferTemplates.Register(assets);
    }
}
