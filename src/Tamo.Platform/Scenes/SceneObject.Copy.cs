/*
 * Clones a tree in two passes. CopyInto builds the objects and shallow component twins, recording
 * each original with its copy; Retarget then rewrites the twins' fields through that record.
 * Awaken comes last, so that OnCopied sees finished fields and precedes the creation hook.
 */
using System.Collections;
using System.Reflection;

namespace Tamo.Platform;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies this tree, keeping its local values. References into the tree point into the copy, lists and arrays are
    /// the copy's own, and event listeners are left behind.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copies = new Dictionary<Entity, Entity>();
        var root = CreateInert(Name);
        CopyInto(root, copies);
        // Needs the complete map, since a field may refer to an object that is copied later than
        // its own component.
        foreach (var component in copies.Values.OfType<Component>())
        {
            Retarget(component, copies);
            component.OnCopied();
        }

        root.Awaken(parent);
        return root;
    }

    private void CopyInto(SceneObject copy, Dictionary<Entity, Entity> copies)
    {
        copies[this] = copy;
        (copy.Tag, copy.Layer, copy._isActive, copy.Opacity) = (Tag, Layer, _isActive, Opacity);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        foreach (var component in _components)
        {
            // The twin still shares the original's lists, arrays and listeners until Retarget
            // runs.
            var twin = component.CopyFor(copy);
            copies[component] = twin;
            copy._components.Add(twin);
        }

        foreach (var child in _children)
            child.CopyInto(copy.AddChild(child.Name), copies);
    }

    private static void Retarget(Component component, Dictionary<Entity, Entity> copies)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // GetFields leaves out the private fields of base types, so each level is visited.
        // Stopping at Component preserves the owner and state that CopyFor set.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            // The backing field of a field-like event bears the event's name, which is how
            // listeners are recognised and cleared.
            foreach (var field in type.GetFields(Declared))
                field.SetValue(component, type.GetEvent(field.Name, Declared) is null ? Map(field.GetValue(component)) : null);
        }

        // With a child inside the tree and a door outside it, a list [child, door] becomes a new
        // list of the child's copy and the same door. Other reference types, such as dictionaries,
        // stay shared.
        object? Map(object? value) => value switch
        {
            Entity entity => copies.GetValueOrDefault(entity, entity),
            Array { Rank: 1 } array => MapItems((IList)array.Clone()),
            IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
                MapItems((IList)Activator.CreateInstance(type, list)!),
            _ => value,
        };

        IList MapItems(IList items)
        {
            for (var i = 0; i < items.Count; i++)
                items[i] = Map(items[i]);
            return items;
        }
    }
}
