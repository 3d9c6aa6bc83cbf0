using System.Reflection;
using System.Runtime.CompilerServices;

namespace LastBell.Course.Tests;

/// <summary>The scenes as they are built: nothing they need is left unset, and nothing the code asks of them is missing.</summary>
public sealed class WiringTests : IDisposable
{
    private const long DeathAt = 3000;

    private static readonly NullabilityInfoContext Nullability = new();

    private readonly StringWriter _story = new();

    public void Dispose() => GameLoop.Stop();

    /// <summary>
    /// Plays the whole course with the log kept on from the first frame. Any warning or error is a name the code
    /// asked for and the content lacks: an animator parameter, a pool's template, a state, a scene. Each scene is
    /// walked once, after its first frame, for required references left empty. A death on the way, and at the end every call that the code can make of an
    /// animator, play what a win does not.
    /// </summary>
    [Fact]
    public void TheWholeCourseLogsNoWarningAndLeavesNoReferenceEmpty()
    {
        var faults = new List<string>();
        var session = new Session(0, seed: 1, _story, log: (level, text) =>
        {
            if (level != LogLevel.Info)
                faults.Add($"{level}: {text}");
        });
        var walked = new HashSet<int>();
        session.Stepped += () =>
        {
            if (walked.Add(Scene.Index))
                faults.AddRange(EmptyReferences());
            if (session.Frames == DeathAt)
                Pilot.Player.Die(PopupType.Revive);
        };

        var outcome = Play.Run(session, new Options("play") { Seed = 1 }, _story);
        Scene.Load(SceneIndex.ReloadScene);
        session.Step();
        session.AwaitCourse();
        PlayEveryAnimation();
        session.Run(1);

        Assert.True(outcome.Won, _story.ToString());
        Assert.Null(session.FirstError);
        Assert.Equal([SceneIndex.loading, SceneIndex.gameplay, SceneIndex.ReloadScene], walked.Order());
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
        var sounds = AudioManager.Instance;
        Assert.Equal(Enum.GetValues<SoundName>(), sounds.sfx_sounds.Where(pair => pair.Value is not null).Select(pair => pair.Key).Order());
        Assert.Equal(Enum.GetValues<MusicType>(), sounds.sfx_musics.Where(pair => pair.Value is not null).Select(pair => pair.Key).Order());
    }

    /// <summary>Asks every animator through the components that speak for it for each thing they can ask, a layer for each kind.</summary>
    private static void PlayEveryAnimation()
    {
        foreach (var speaker in Scene.FindAll<Component>(includeInactive: true).Where(part => part is PlayerAnimator or BossAnimator or BotAnimation))
        {
            var methods = speaker.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                .Where(method => method.ReturnType == typeof(void) && method.GetParameters().All(value => value.ParameterType.IsPrimitive || value.ParameterType.IsEnum));
            foreach (var method in methods)
            {
                var values = method.GetParameters() switch
                {
                    [{ ParameterType.IsEnum: true } kind] => Enum.GetValuesAsUnderlyingType(kind.ParameterType).Cast<object>()
                        .Select(value => new[] { Enum.ToObject(kind.ParameterType, value) }),
                    var parameters => [[.. parameters.Select(value => Convert.ChangeType(1, value.ParameterType))]],
                };
                foreach (var arguments in values)
                    method.Invoke(speaker, arguments);
            }
        }
    }

    /// <summary>Members marked required, and in the game's own components every field declared not to be null.</summary>
    private static IEnumerable<string> EmptyReferences()
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
        {
            var type = component.GetType();
            var own = type.Assembly == typeof(Player).Assembly;
            for (var declaring = type; declaring is not null && declaring != typeof(Component); declaring = declaring.BaseType)
            {
                const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (var field in declaring.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
                {
                    var required = field.IsDefined(typeof(RequiredMemberAttribute));
                    var declaredNotNull = own && field.IsPublic && Nullability.Create(field).WriteState == NullabilityState.NotNull;
                    if ((required || declaredNotNull) && field.GetValue(component) is null)
                        yield return $"Scene {Scene.Index}: {component.SceneObject.Name} {type.Name}.{field.Name} is empty.";
                }

                foreach (var property in declaring.GetProperties(Declared).Where(property => property.IsDefined(typeof(RequiredMemberAttribute))))
                {
                    if (property.GetValue(component) is null)
                        yield return $"Scene {Scene.Index}: {component.SceneObject.Name} {type.Name}.{property.Name} is empty.";
                }
            }
        }
    }
}
