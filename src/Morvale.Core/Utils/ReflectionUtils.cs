/*
 * Looks up types by name across the loaded assemblies, and reads or writes members of singletons
 * through reflection. GetTypeByQualifiedName builds candidate names for the runtime to resolve,
 * and refreshes the list of assemblies when its cache has no answer. GetType and GetQualifiedName
 * instead scan the types of that same list for matching text. The singleton getters and setters
 * first fetch the instance through GetSingletonInstance, then look for a public member on its
 * runtime type.
 */
using System.Reflection;

namespace Morvale.Core.Runtime.Utils;

/// <summary>A cached directory of the loaded types, and access by name to the members of singletons.</summary>
public static class ReflectionUtils
{
    private static readonly Scoped<Caches> Current = Scoped.ToRun(() => new Caches());

    /// <summary>The assemblies that <see cref="GetTypeByQualifiedName"/> has visited, in that order.</summary>
    public static List<string> AssemblyNames => Current.Value.AssemblyNames;

    /// <summary>
    /// Keys come in two shapes: the name as asked for in GetTypeByQualifiedName, and the
    /// assembly-qualified name that GetType stores.
    /// </summary>
    public static Dictionary<string, Type> TypeCache => Current.Value.Types;

    public static Dictionary<Assembly, List<string>> NameSpaceCache => Current.Value.NameSpaces;

    /// <summary>
    /// A snapshot, taken with the caches and renewed when GetTypeByQualifiedName misses;
    /// GetAllAssemblies gives the live list.
    /// </summary>
    public static Assembly[] Assemblies => Current.Value.Assemblies;

    public static Assembly[] GetAllAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

    public static void PrintManifestResources()
    {
        foreach (var name in typeof(ReflectionUtils).Assembly.GetManifestResourceNames())
            Log.Info(name);
    }

    /// <summary>Finds a type by its full name, or by what follows its assembly's name in it.</summary>
    public static Type? GetTypeByQualifiedName(string name)
    {
        try
        {
            if (TypeCache.TryGetValue(name, out var known))
                return known;

            Current.Value.Assemblies = GetAllAssemblies();
            // Only names not yet listed are added, so earlier assemblies keep their place and are
            // tried first.
            AssemblyNames.AddRange([.. Assemblies.Select(assembly => assembly.FullName).OfType<string>().Except(AssemblyNames)]);
            // Every assembly is tried with the plain name before any is tried with its own name in
            // front. For "UI.Menu" and an assembly "Game", that is "UI.Menu,Game" first and
            // "Game.UI.Menu,Game" in the second round. The query is lazy and stops at the first
            // type found.
            var type = AssemblyNames.Select(assembly => $"{name},{assembly}")
                .Concat(AssemblyNames.Select(assembly => $"{assembly.Split(',')[0]}.{name},{assembly}"))
                .Select(Type.GetType)
                .FirstOrDefault(candidate => candidate is not null);
            // Only hits are cached, so a name that failed is searched again and can succeed once
            // its assembly is loaded.
            return type is null ? null : TypeCache[name] = type;
        }
        catch (Exception error)
        {
            // A null name also ends here, since the dictionary lookup throws on it.
            Log.Error($"ReflectionUtils - Get Type by Qualified Name : Can't find the type - {name} - with the exception.{error}");
            return null;
        }
    }

    /// <summary>The first qualified name that contains both texts; empty when none does.</summary>
    public static string GetQualifiedName(string name, string @namespace) => FindType(name, @namespace)?.AssemblyQualifiedName ?? "";

    /// <summary>The first type whose qualified name contains both texts.</summary>
    public static Type? GetType(string name, string @namespace)
    {
        var type = FindType(name, @namespace);
        // Stored under the full qualified name, so GetTypeByQualifiedName can answer that name
        // from the cache.
        if (type?.AssemblyQualifiedName is { } qualifiedName)
            TypeCache.TryAdd(qualifiedName, type);

        return type;
    }

    /// <summary>
    /// Returns the cached list itself, so a caller's changes to it stay. Types outside any
    /// namespace are left out.
    /// </summary>
    public static List<string> GetNameSpaces(Assembly module) => NameSpaceCache.GetValueOrDefault(module)
        ?? (NameSpaceCache[module] = [.. LoadableTypes(module).Select(type => type.Namespace).OfType<string>().Distinct()]);

    /// <summary>
    /// The member is read without an instance, so it must be static and the flags must include
    /// Static and a visibility. A missing type or member gives null.
    /// </summary>
    public static object? GetSingletonInstance(Type? type, string singletonName, bool singletonIsProperty, BindingFlags singletonFlags) =>
        singletonIsProperty
            ? type?.GetProperty(singletonName, singletonFlags)?.GetValue(null)
            : type?.GetField(singletonName, singletonFlags)?.GetValue(null);

    /// <summary>
    /// Null can mean a missing singleton, a missing public property or a property that holds null.
    /// </summary>
    public static object? GetSingletonProperty(
        Type? type, string singletonName, string propertyName, bool singletonIsProperty, BindingFlags singletonFlags)
    {
        var singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        return singleton?.GetType().GetProperty(propertyName)?.GetValue(singleton);
    }

    public static object? GetSingletonField(
        Type? type, string singletonName, string fieldName, bool singletonIsProperty, BindingFlags singletonFlags)
    {
        var singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        return singleton?.GetType().GetField(fieldName)?.GetValue(singleton);
    }

    /// <summary>
    /// False means that the singleton or the public property was not found. A value of the wrong
    /// type throws instead.
    /// </summary>
    public static bool SetSingletonProperty(
        Type? type, string singletonName, string propertyName, object? value, bool singletonIsProperty, BindingFlags singletonFlags)
    {
        var singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        var property = singleton?.GetType().GetProperty(propertyName);
        property?.SetValue(singleton, value);
        return property is not null;
    }

    public static bool SetSingletonField(
        Type? type, string singletonName, string fieldName, object? value, bool singletonIsProperty, BindingFlags singletonFlags)
    {
        var singleton = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        var field = singleton?.GetType().GetField(fieldName);
        field?.SetValue(singleton, value);
        return field is not null;
    }

    /// <summary>
    /// The match is case-sensitive and may fall anywhere in the qualified name, the assembly's part
    /// included. "Pair" with "Utils" fits PairIntLong as well as Pair, and the first in assembly
    /// order wins.
    /// </summary>
    private static Type? FindType(string name, string @namespace) => Assemblies.SelectMany(LoadableTypes).FirstOrDefault(type =>
        type.AssemblyQualifiedName is { } qualifiedName && qualifiedName.Contains(name) && qualifiedName.Contains(@namespace));

    // One assembly with a missing dependency must not hide the types of all the others.
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            // The array has a null for each type that failed to load, and OfType drops those.
            return partial.Types.OfType<Type>();
        }
    }

    private sealed class Caches
    {
        public readonly List<string> AssemblyNames = [];
        public readonly Dictionary<string, Type> Types = [];
        public readonly Dictionary<Assembly, List<string>> NameSpaces = [];
        public Assembly[] Assemblies = GetAllAssemblies();
    }
}
