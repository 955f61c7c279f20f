/*
 * Clones a node's subtree in two passes. CopyTree first duplicates nodes and components and
 * records each original with its copy; Clone then redirects the reference fields of the copied
 * components through that record. The order matters, since a field may point at a node that is
 * copied later. The copy joins its parent last, so its components wake with their references
 * already redirected.
 */
using System.Collections;
using System.Reflection;

namespace Velmora.Engine;

public sealed partial class Node
{
    private static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = [];

    /// <summary>
    /// Copies this subtree, with its components' current values, to the end of <paramref name="parent"/>'s children,
    /// at this node's place on the canvas and with its local scale. References into the subtree point at the copy,
    /// references out of it stay. Routines and tweens are not copied, and delegates keep their targets.
    /// </summary>
    public Node Clone(Node parent)
    {
        Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(copies);
        foreach (var component in copies.Values.OfType<Component>())
        {
            foreach (var field in FieldsOf(component.GetType()))
            {
                field.SetValue(component, Redirect(field.GetValue(component), copies));
            }
        }

        // Set before Add, so that waking components see the final place. With the node at (100,
        // 50) on the canvas and an unrotated parent at (20, 10) with scale 2, the local position
        // is (40, 20).
        copy.Position = parent.ToLocal(WorldPosition);
        return parent.Add(copy);
    }

    private static object? Redirect(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case null or Routine or Tween:
                return null;
            case Node or Component:
                return copies.GetValueOrDefault(value, value);
            case IList list:
                // The copy needs its own list, or redirecting entries would change the original's.
                // A list type other than an array must have a constructor that accepts such a
                // list, as List has.
                var copy = list is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(list.GetType(), [list])!;
                for (int i = 0; i < copy.Count; i++)
                {
                    copy[i] = Redirect(copy[i], copies);
                }

                return copy;
            // Strings, dictionaries and other objects stay shared between original and copy.
            default:
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (!ReferenceFields.TryGetValue(type, out var fields))
        {
            // Reflection omits a base class's private fields, so each level lists its own and
            // recurses. It ends at Component, whose Node is set by Attach. Value types were
            // already copied with the component.
            ReferenceFields[type] = fields = type == typeof(Component)
                ? []
                : [.. type.GetFields(Own).Where(field => !field.FieldType.IsValueType), .. FieldsOf(type.BaseType!)];
        }

        return fields;
    }

    private Node CopyTree(Dictionary<object, object> copies)
    {
        var copy = new Node(Name)
        {
            Position = Position,
            Scale = Scale,
            Stretch = Stretch,
            Rotation = Rotation,
            Opacity = Opacity,
            IgnoresTaps = IgnoresTaps,
            Active = Active,
        };
        copies[this] = copy;
        foreach (var component in _components)
        {
            var twin = component.CopyUnwoken();
            copies[component] = twin;
            copy.Attach(twin);
        }

        _children.ForEach(child => copy.Add(child.CopyTree(copies)));
        return copy;
    }
}
