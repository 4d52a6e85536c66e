/*
 * Copies a subtree in two passes. CopyTree first rebuilds the objects with bare components and
 * records the twin of each original. Copy then fills in the settings through Translate, which
 * looks up those twins. The order matters, since a setting may point to an object that comes later
 * in the tree.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Letterfall.Engine.Scenes;

/// <summary>Makes a draft copy of a subtree; see <see cref="SceneObject.Clone"/>.</summary>
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = new();

    /// <summary>
    /// Keyed by identity, so an original is not mistaken for another that equals it.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original);
        foreach (var component in original.GetAllInChildren<Component>())
        {
            var twin = (Component)cloner.copies[component];
            twin.InheritFrom(component);
            foreach (var setting in Settings.GetOrAdd(component.GetType(), FindSettings))
            {
                // Writes straight to the fields, so no property setter runs on the twin.
                // Properties with a hand-written field are left to InheritFrom.
                setting.SetValue(twin, cloner.Translate(setting.GetValue(component)));
            }
        }

        return copy;
    }

    /// <summary>The public fields, and the compiler-made fields behind properties that anyone may set.</summary>
    private static FieldInfo[] FindSettings(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.GetSetMethod() is not null)
            .Select(property => property.DeclaringType!.GetField(
                $"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic))
            .OfType<FieldInfo>(),
    ];

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Active = original.Active };
        copy.CopyPlacementFrom(original);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }

        foreach (var child in original.Children)
        {
            CopyTree(child).SetParent(copy);
        }

        return copy;
    }

    private object? Translate(object? value)
    {
        if (value is not IList list)
        {
            // A reference into the subtree becomes its twin; a plain value, or a reference to
            // something outside, is passed on as it is.
            return value is null ? null : copies.GetValueOrDefault(value, value);
        }

        // A read-only list of three becomes an array of three, because the loop below must write
        // to its slots.
        var copy = (IList)(list switch
        {
            Array array => array.Clone(),
            { IsReadOnly: true } => Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count),
            _ => Activator.CreateInstance(list.GetType(), list)!,
        });
        for (var i = 0; i < copy.Count; i++)
        {
            copy[i] = Translate(list[i]);
        }

        return copy;
    }
}
