namespace Letterfall.Game.Framework.Resources;

/// <summary>A pool of instances of one kind, with the template that they come from unless another is asked for.</summary>
public sealed class ObjectGroup(string m_defaultAssetPath, ObjectPool<TemplateInstanceObject> m_templatePool)
{
    public SceneObject ObtainTemplateInstance(string assetPath, bool useCache) =>
        TemplateInstanceObject.Obtain(
            m_templatePool, assetPath.Length > 0 ? assetPath : m_defaultAssetPath, useCache, canRelease: true);

    public void ReleaseTemplateInstance(SceneObject? instance)
    {
        if (instance is not null)
        {
            m_templatePool.Unspawn(instance);
        }
    }
}
