/*
 * Checks that ReflectionUtils finds types by full, shortened or partial names and reaches members
 * of a singleton by name. Types that are found go into the static TypeCache, which outlives a
 * single lookup. The nested Office is the singleton whose members are read and written.
 */
using System.Reflection;

namespace Morvale.Core.Tests;

public sealed class ReflectionUtilsTests : EngineTest
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public;

    [Theory]
    [InlineData("Morvale.Engine.Dice", typeof(Dice))]
    [InlineData("Runtime.Utils.TimeUtils", typeof(TimeUtils))]
    [InlineData("NoSuchType", null)]
    public void A_type_is_found_with_or_without_its_assembly_prefix_and_cached(string name, Type? expected)
    {
        Assert.Equal(expected, ReflectionUtils.GetTypeByQualifiedName(name));
        Assert.Equal(expected is not null, ReflectionUtils.TypeCache.ContainsKey(name));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The null name makes the lookup throw inside; the exception is caught, logged once and turned
    /// into null. An unknown name gives null without a log line.
    /// </summary>
    [Fact]
    public void A_failing_lookup_is_logged()
    {
        Assert.Null(ReflectionUtils.GetTypeByQualifiedName(null!));
        Assert.Contains("Can't find the type -  - with the exception.", Assert.Single(Logged).Text);
    }

    [Fact]
    public void Types_and_namespaces_are_searched_by_fragments()
    {
        var qualifiedName = typeof(PairIntLong).AssemblyQualifiedName!;

        Assert.Equal(qualifiedName, ReflectionUtils.GetQualifiedName("PairIntL", ""));
        Assert.Equal("", ReflectionUtils.GetQualifiedName("PairIntL", "Elsewhere"));
        // The left argument is evaluated first, so GetType has run before the cache is read; a
        // missing key would throw.
        Assert.Equal(ReflectionUtils.GetType("PairIntL", "Runtime.Utils"), ReflectionUtils.TypeCache[qualifiedName]);
        Assert.Single(ReflectionUtils.GetNameSpaces(typeof(TimeUtils).Assembly), "Morvale.Core.Runtime.Utils");
    }

    /// <summary>
    /// The bool tells whether the instance is reached through a static property (Main) or a static
    /// field (Shared). Both lead to one object, so what is written through one is read through the
    /// other. The flags apply to that static member, as they could not match the instance members
    /// Desks and Sign.
    /// </summary>
    [Fact]
    public void Members_of_a_singleton_are_read_and_written_by_name()
    {
        var type = typeof(Office);

        Assert.True(ReflectionUtils.SetSingletonField(type, "Main", "Desks", 4, true, Static));
        Assert.True(ReflectionUtils.SetSingletonProperty(type, "Shared", "Sign", "Open", false, Static));
        Assert.Equal(4, ReflectionUtils.GetSingletonField(type, "Shared", "Desks", false, Static));
        Assert.Equal("Open", ReflectionUtils.GetSingletonProperty(type, "Main", "Sign", true, Static));
        // Sign is a property and so not found as a field, and Shared is a field and so not found
        // as a property; both give false instead of throwing.
        Assert.False(ReflectionUtils.SetSingletonField(type, "Main", "Sign", "Shut", true, Static));
        Assert.False(ReflectionUtils.SetSingletonProperty(type, "Shared", "Sign", "Shut", true, Static));
        Assert.Null(ReflectionUtils.GetSingletonField(null, "Main", "Desks", true, Static));
    }

    private sealed class Office
    {
        public static readonly Office Shared = new();

        public int Desks = 1;

        public static Office Main => Shared;

        public string? Sign { get; set; }
    }
}
