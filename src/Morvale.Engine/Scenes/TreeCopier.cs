/*
 * Copies a tree in two passes. CopyStructure first makes all the objects and blank components and
 * records each original with its copy; CopyFields then fills the components by reflection, passing
 * each value through Translate, which decides whether it is replaced, copied or shared.
 * SceneObject.Copy runs this inside an assembly, so no new component is notified before its fields
 * are filled. Each copy has its own TreeCopier, while the field lists are cached for all of them.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvale.Engine;

/// <summary>Copies a tree of objects field by field, pointing references into the tree at their copies.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Reflection does not return a base class's private fields from a derived type, so FieldsOf
    /// climbs the base types itself; DeclaredOnly keeps inherited fields from being listed twice.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    /// <summary>
    /// Compared by reference, so two distinct objects that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original, parent);
        // Waits for the whole structure, because a field of the first component may refer to the
        // last child.
        foreach (var component in copier._components)
            copier.CopyFields(component, copier._copies[component]);

        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type) => CopiedFields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(OwnFields).Where(field => !IsRunningState(field)),
        .. type.BaseType is { } baseType ? FieldsOf(baseType) : [],
    ]);

    /// <summary>
    /// The attribute counts on the field itself or on its type. A skipped field in a component
    /// keeps what the constructor gave it.
    /// </summary>
    private static bool IsRunningState(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute)) || field.FieldType.IsDefined(typeof(NotCopiedAttribute));

    // The compiler's closure classes count, so that a lambda over the tree's objects acts on the copy.
    private static bool IsOwned(Type type) => type.IsValueType
        ? HoldsReferences(type)
        : type.IsDefined(typeof(CopiedWithOwnerAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Decides whether a plain value copy is enough: a struct of three floats holds no references,
    /// one with a string does. Primitives must end the recursion, because an int's own field is
    /// again an int.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && Array.Exists(FieldsOf(type), field => HoldsReferences(field.FieldType)));

    private SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        // Taken before the copy exists: when an object is copied under itself, the copy joins this
        // very list of children.
        SceneObject[] children = [.. original.Children];
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer, IsOverlayRoot = original.IsOverlayRoot };
        copy.SetActive(original.IsActive);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _copies[original] = copy;
        // Fields may refer to a Transform directly, and these must lead to the one the new object
        // already has.
        _copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            // The concrete type needs a parameterless constructor, though it may be private.
            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _components.Add(component);
        }

        foreach (var child in children)
            CopyStructure(child, copy);

        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        // Recorded before the fields are followed, so that a cycle ends: if A refers to B and B
        // back to A, B's field finds A's copy here.
        _copies[original] = copy;
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, Translate(field.GetValue(original)));

        return copy;
    }

    /// <summary>
    /// The order matters: known copies come first, then the special kinds, then owned types.
    /// Anything else is shared, such as a SceneObject outside the tree.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null or string => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Delegate callback => Retarget(callback),
        Array array => CopyArray(array),
        IDictionary map when IsPlain(map, typeof(Dictionary<,>)) => CopyMap(map),
        IEnumerable items when IsSequence(items) => CopyCollection(items),
        _ when IsOwned(value.GetType()) => CopyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
        _ => value,
    };

    /// <summary>
    /// Matches the exact generic type only, so a subclass of List is not rebuilt as a plain List.
    /// </summary>
    private static bool IsPlain(object collection, Type kind) =>
        collection.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == kind;

    private static bool IsSequence(object items) =>
        IsPlain(items, typeof(List<>)) || IsPlain(items, typeof(HashSet<>)) || IsPlain(items, typeof(Queue<>));

    /// <summary>
    /// Handles each call of a multicast delegate by itself, in order. A static method has no target
    /// and is kept; a method on a copied component is bound to the copy.
    /// </summary>
    private Delegate? Retarget(Delegate callback) => Delegate.Combine(
    [
        .. callback.GetInvocationList().Select(call =>
            Translate(call.Target) is var target && target == call.Target ? call : call.Method.CreateDelegate(call.GetType(), target)),
    ]);

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Clone has already finished an int array, while an array of components still points at
        // the originals.
        if (!HoldsReferences(original.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Translate(original.GetValue(i)), i);

        return copy;
    }

    private object CopyCollection(IEnumerable original)
    {
        var type = original.GetType();
        // HashSet and Queue have no untyped Add, so the items gather in a List that is then handed
        // to their constructor, in the same order.
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments))!;
        foreach (var item in original)
            items.Add(Translate(item));

        return type == items.GetType() ? items : Activator.CreateInstance(type, [items])!;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Keys are translated as well, so a map keyed by components of the tree is keyed by their
        // copies.
        foreach (DictionaryEntry entry in original)
            copy.Add(Translate(entry.Key)!, Translate(entry.Value));

        return copy;
    }
}
