/*
 * Builds a small figure and lets derived tests animate it. Play attaches a player to the figure; a
 * lone clip is first wrapped in a graph with one state, so both overloads end in the same code.
 * Tests then read the result from the arm and body transforms, Lift and the cue count.
 */
namespace Morvale.Engine.Tests;

/// <summary>A small figure: a body with a left and a right arm.</summary>
public abstract class AnimationTest : EngineTest
{
    protected AnimationTest()
    {
        Figure = new SceneObject("Figure");
        var body = Figure.AddChild("Body", new(0, 1, 0));
        (Torso, ArmL, ArmR) = (body.Transform, body.AddChild("ArmL").Transform, body.AddChild("ArmR").Transform);
        Listener = Figure.Add<CueCounter>();
    }

    protected SceneObject Figure { get; }

    protected Transform Torso { get; }

    protected Transform ArmL { get; }

    protected Transform ArmR { get; }

    protected CueCounter Listener { get; }

    /// <summary>How far the body is above its rest pose.</summary>
    protected float Lift => Torso.LocalPosition.Y - 1;

    protected static Pose Lifted(float height) => Pose.Rest.Move("Body", y: height);

    protected AnimationPlayer Play(AnimationGraphBuilder graph) => Figure.Add(new AnimationPlayer { Graph = graph.Build() });

    protected AnimationPlayer Play(AnimationClip clip) => Play(AnimationGraph.Begin().State("Idle", clip));

    protected sealed class CueCounter : Component
    {
        public int Count { get; private set; }

        public Action? Reaction { get; set; }

        /// <summary>
        /// Counts before reacting, so a reaction that reads Count finds this cue included.
        /// </summary>
        public void Cue()
        {
            Count++;
            Reaction?.Invoke();
        }
    }
}
