/*
 * Checks what Copy does with a tree of scene objects: which references are redirected, which stay
 * shared, and how the copy's life begins. Holder has a field for each shape of reference under
 * test, with Mark and Owned as nested carriers. The callback test uses Probe, whose journal shows
 * which of the two objects a delegate acted on.
 */
namespace Morvale.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ReferencesIntoTheTreePointIntoTheCopyAndOthersAreShared()
    {
        var outside = new SceneObject("Outside").Transform;
        var template = SceneObject.Template("Gun");
        var muzzle = template.AddChild("Muzzle", new(0, 0, 1)).Transform;
        // Everything except Outside, Scratch and the array's second entry leads to the muzzle,
        // which is inside the tree and so has a counterpart in the copy.
        var original = template.Add(new Holder
        {
            Inside = muzzle,
            Outside = outside,
            Array = [muzzle, outside],
            List = [muzzle],
            Set = [muzzle],
            Map = { ["tip"] = muzzle },
            Pair = (muzzle, 2),
            Mark = new(muzzle),
            Owned = new() { Part = muzzle },
            Scratch = { 1 },
        });

        var copy = template.Copy(new(5, 0, 0), Quaternion.Identity).Get<Holder>();

        var copied = copy.SceneObject.Children[0].Transform;
        AssertNear(new(5, 0, 1), copied.Position);
        Assert.All(
            [copy.Inside, copy.Array[0], copy.List[0], copy.Set.Single(), copy.Map["tip"], copy.Pair.Part, copy.Mark.Part, copy.Owned!.Part],
            reference => Assert.Same(copied, reference));
        Assert.All([copy.Outside, copy.Array[1]], reference => Assert.Same(outside, reference));
        // The template must still point to its own muzzle, which would fail if the copy shared its
        // array or its Owned and redirected them in place.
        Assert.All([original.Array[0], original.Mark.Part, original.Owned!.Part], reference => Assert.Same(muzzle, reference));
        Assert.Empty(copy.Scratch);
    }

    [Fact]
    public void CallbacksOverTheTreeActOnTheCopy()
    {
        var template = SceneObject.Template("Lamp");
        var bulb = template.AddChild("Bulb");
        var probe = template.Add<Probe>();
        // The lambda holds bulb in a captured variable and the next line's delegate holds probe as
        // its target, so copying has to redirect both kinds.
        probe.On["create"] = () => bulb.SetActive(false);
        probe.On["enable"] = probe.Cue;

        var copy = template.Copy();

        Assert.False(copy.Children[0].IsActive);
        Assert.Equal(["Lamp.create", "Lamp.enable", "Lamp.cue"], copy.Get<Probe>().Journal);
        Assert.True(bulb.IsActive);
        // The template itself gets no life-cycle calls, so anything in its journal would come from
        // a callback still bound to it.
        Assert.Empty(probe.Journal);
    }

    [Fact]
    public void ACopyOfARunningObjectKeepsItsSettingsAndBeginsItsOwnLife()
    {
        var original = new SceneObject("Sign") { Tag = "Trap", Layer = 3, RunsWhileSuspended = true };
        original.Add<Probe>();
        original.AddChild("Hidden").SetActive(false);
        original.Add<Holder>().Enabled = false;
        Frames();

        var copy = original.Copy();
        Frames();

        Assert.True(copy is { Tag: "Trap", Layer: 3, RunsWhileSuspended: true, Children: [{ IsActive: false }] });
        Assert.False(copy.Get<Holder>().IsRunning);
        // The original has already run a frame, yet the copy goes through create, enable and start
        // itself, and its journal takes over no entries.
        Assert.Equal(["Sign.create", "Sign.enable", "Sign.start", "Sign.update", "Sign.late"], copy.Get<Probe>().Journal);
    }

    private readonly record struct Mark(Transform? Part);

    /// <summary>
    /// The attribute makes Copy duplicate this plain object along with the component that refers to
    /// it, so Part can differ between the two.
    /// </summary>
    [CopiedWithOwner]
    private sealed class Owned
    {
        public Transform? Part;
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// The copy gets a list of its own from this initializer, without the template's entries.
        /// </summary>
        [NotCopied]
        public readonly List<int> Scratch = [];
        public readonly Dictionary<string, Transform> Map = [];
        public Transform? Inside;
        public Transform? Outside;
        public Transform[] Array = [];
        public List<Transform> List = [];
        public HashSet<Transform> Set = [];
        public (Transform? Part, int Count) Pair;
        public Mark Mark;
        public Owned? Owned;
    }
}
