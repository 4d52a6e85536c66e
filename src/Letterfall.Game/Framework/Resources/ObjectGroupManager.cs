/*
 * Hands out reusable scene objects by group name and takes them back. Init must run first: it
 * gives each name an ObjectGroup, made of a default asset path and a pool of its own. The typed
 * Obtain and Release pairs only fix the group name and go through ObtainSceneObject and
 * ReleaseSceneObject. An instance must go back to the group it came from, since each group returns
 * it to its own pool.
 */
namespace Letterfall.Game.Framework.Resources;

/// <summary>The groups of scene objects that come and go often, and so are reused.</summary>
public sealed class ObjectGroupManager : Singleton<ObjectGroupManager>
{
    public const string AnswerLinePath = "UI/UIAnswer/AnswersLineGroup";
    public const string AnswerItemPath = "UI/Game/AnswerItem";
    public const string FlyCellPath = "UI/Game/FlyCell";
    public const string MapChaptersPath = "UI/Map/Chapters";
    public const string MapLevelsPath = "UI/Map/Levels";
    public const string Hint3ParticlePath = "Effect/effect_heidian_xishou_hint3";
    public const string Hint3TrailPath = "Effect/PromptTrail_hint3";

    /// <summary>
    /// These names key the group table and also name the pools, so each must be unique.
    /// </summary>
    private const string AnswerLines = "AnswersLineGroup";
    private const string AnswerItems = "AnswerItem";
    private const string Pages = "UiPage";
    private const string FlyCells = "FlyCell";
    private const string Chapters = "Chapters";
    private const string Levels = "Levels";
    private const string Hint3Particles = "Hint3Particle";
    private const string Hint3Trails = "Hint3TrailParticle";

    private readonly Dictionary<string, ObjectGroup> m_mapTemplateGroup = [];

    /// <summary>
    /// Call this once: a group name can't be added to the table a second time.
    /// </summary>
    public void Init()
    {
        AddGroup(AnswerLines, AnswerLinePath);
        AddGroup(AnswerItems, AnswerItemPath, capacity: 20, autoRelease: 60);
        // Pages have no default asset, so whoever obtains one must name its path. This is also the
        // only group with an expiry.
        AddGroup(Pages, "", capacity: 10, autoRelease: 300, expiry: 600);
        AddGroup(FlyCells, FlyCellPath);
        AddGroup(Chapters, MapChaptersPath);
        AddGroup(Levels, MapLevelsPath);
        AddGroup(Hint3Particles, Hint3ParticlePath);
        AddGroup(Hint3Trails, Hint3TrailPath);
    }

    /// <summary>An instance from a group, or null when there is no such group.</summary>
    public SceneObject? ObtainSceneObject(string group, string assetPath = "", bool useCache = true) =>
        m_mapTemplateGroup.GetValueOrDefault(group)?.ObtainTemplateInstance(assetPath, useCache);

    /// <summary>
    /// An unknown group or a null instance is ignored.
    /// </summary>
    public void ReleaseSceneObject(string group, SceneObject? instance) =>
        m_mapTemplateGroup.GetValueOrDefault(group)?.ReleaseTemplateInstance(instance);

    /// <summary>
    /// The "!" only quiets the compiler. Before Init the group is missing and this returns null, as
    /// do the other typed Obtain methods.
    /// </summary>
    public SceneObject ObtainAnswerLineTemplate() => ObtainSceneObject(AnswerLines)!;

    public void ReleaseAnswerLineTemplate(SceneObject? instance) => ReleaseSceneObject(AnswerLines, instance);

    public SceneObject ObtainAnswerItemTemplate() => ObtainSceneObject(AnswerItems)!;

    public void ReleaseAnswerItemTemplate(SceneObject? instance) => ReleaseSceneObject(AnswerItems, instance);

    public SceneObject ObtainFlyCellTemplate() => ObtainSceneObject(FlyCells)!;

    public void ReleaseFlyCellTemplate(SceneObject? instance) => ReleaseSceneObject(FlyCells, instance);

    public SceneObject ObtainMapChaptersTemplate() => ObtainSceneObject(Chapters)!;

    public void ReleaseMapChaptersTemplate(SceneObject? instance) => ReleaseSceneObject(Chapters, instance);

    public SceneObject ObtainMapLevelsTemplate() => ObtainSceneObject(Levels)!;

    public void ReleaseMapLevelsTemplate(SceneObject? instance) => ReleaseSceneObject(Levels, instance);

    public SceneObject ObtainHint3ParticleTemplate() => ObtainSceneObject(Hint3Particles)!;

    public void ReleaseHint3ParticleTemplate(SceneObject? instance) => ReleaseSceneObject(Hint3Particles, instance);

    public SceneObject ObtainHint3TrailParticleTemplate() => ObtainSceneObject(Hint3Trails)!;

    public void ReleaseHint3TrailParticleTemplate(SceneObject? instance) => ReleaseSceneObject(Hint3Trails, instance);

    /// <summary>
    /// Pages pass their own path and turn useCache off, unlike the other typed groups, which keep
    /// the default of true.
    /// </summary>
    public SceneObject ObtainUIPageTemplate(string path) => ObtainSceneObject(Pages, path, useCache: false)!;

    public void ReleaseUIPageTemplate(SceneObject? instance) => ReleaseSceneObject(Pages, instance);

    /// <summary>
    /// The defaults are the largest values of their types, so a group that names no limits is in
    /// practice not trimmed by capacity, interval or age.
    /// </summary>
    private void AddGroup(
        string name, string defaultPath,
        int capacity = int.MaxValue, float autoRelease = float.MaxValue, float expiry = float.MaxValue)
    {
        var pool = ObjectPoolManager.Instance.CreateSingleSpawnObjectPool<TemplateInstanceObject>(
            name, capacity, autoRelease, expiry);
        // Add, unlike the indexer, throws on a repeated name, so a group can't silently replace
        // another and strand the instances it handed out.
        m_mapTemplateGroup.Add(name, new ObjectGroup(defaultPath, pool));
    }
}
