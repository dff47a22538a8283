/*
 * Gives each copied component the public values of its source, with references inside the tree led
 * to the copies. Pair must first register each source object with its copy, and CopyMembers then
 * fills the components through Fill and Copy, which call each other to walk down nested values.
 * The copies map ties them together: it answers which object stands in for a source.
 */
using System.Reflection;

namespace Quenmar.Engine.Scene;

/// <summary>Marks a public member of a component that a copy must not take over, such as a velocity.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Fills the components of a copied tree. Public fields and publicly settable properties are copied; private state
/// starts afresh. References into the tree are re-pointed into the copy. Arrays, lists and plain records (classes
/// with public fields and a parameterless constructor) are copied too; assets and all else are shared.
/// </summary>
sealed class TreeCopier
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    static readonly Dictionary<Type, (FieldInfo[] Fields, PropertyInfo[] Properties)> Members = [];

    /// <summary>
    /// Keys compare by identity, so two records that are equal in content still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    public void Pair(object source, object copy)
    {
        copies[source] = copy;
        if (source is Component component)
            components.Add((component, (Component)copy));
    }

    /// <summary>
    /// Run this after the last Pair: a reference to an object not yet paired would keep pointing at
    /// the source tree.
    /// </summary>
    public void CopyMembers()
    {
        foreach (var (source, copy) in components)
        {
            Fill(source, copy);
            copy.CopyPrivateStateFrom(source);
        }
    }

    static (FieldInfo[] Fields, PropertyInfo[] Properties) MembersOf(Type type)
    {
        if (!Members.TryGetValue(type, out var members))
        {
            var fields = type.GetFields(Public).Where(IsCopied);
            // Indexers are left out because GetValue without an index would throw on them.
            var properties = type.GetProperties(Public).Where(p =>
                IsCopied(p) && p.CanRead && p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0);
            Members[type] = members = ([.. fields], [.. properties]);
        }
        return members;

        static bool IsCopied(MemberInfo member) => !member.IsDefined(typeof(NotCopiedAttribute));
    }

    /// <summary>
    /// Returns the copy so that a boxed struct, filled in place, can be handed on as a value.
    /// </summary>
    object Fill(object source, object copy)
    {
        var (fields, properties) = MembersOf(source.GetType());
        foreach (var field in fields)
            field.SetValue(copy, Copy(field.GetValue(source)));
        foreach (var property in properties)
            property.SetValue(copy, Copy(property.GetValue(source)));
        return copy;
    }

    object? Copy(object? value)
    {
        if (value is null or string)
            return value;
        // This must precede the switch, whose first arm shares nodes and components: only those
        // outside the tree may get that far.
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        // Arrays also implement IList, so their arm comes first. A struct is already a box of its
        // own here, so it can be filled in place. A record enters copies before it is filled, so a
        // cycle back to it finds the copy and ends.
        return value switch
        {
            Node or Component or Asset => value,
            Array array => CopyArray(array),
            IList list => CopyList(list),
            ValueType => HoldsReferences(type) ? Fill(value, value) : value,
            _ when MembersOf(type).Fields.Length > 0 && type.GetConstructor(Type.EmptyTypes) is { } constructor =>
                Fill(value, copies[value] = constructor.Invoke(null)),
            _ => value,
        };
    }

    static bool HoldsReferences(Type type)
    {
        if (type.IsPrimitive || type.IsEnum)
            return false;
        var (fields, properties) = MembersOf(type);
        return Array.Exists(fields, f => !f.FieldType.IsValueType)
            || Array.Exists(properties, p => !p.PropertyType.IsValueType);
    }

    Array CopyArray(Array source)
    {
        // Clone is shallow, which is enough for elements without references; others are replaced
        // one by one below.
        var copy = (Array)source.Clone();
        var element = source.GetType().GetElementType()!;
        if (element.IsValueType && !HoldsReferences(element))
            return copy;
        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (object? item in source)
            copy.Add(Copy(item));
        return copy;
    }
}
