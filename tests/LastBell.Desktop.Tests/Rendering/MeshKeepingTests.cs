namespace LastBell.Desktop.Tests;

public class MeshKeepingTests : EngineTest
{
    private readonly LooseParts _loose = new();
    private readonly Viewpoint _view = Viewpoint.Perspective(new Vector3(0, 2, -12), Quaternion.Identity, 60, 16 / 9f, 0.1f, 100);

    /// <summary>A whole course stays loaded while only one stage is switched on, so models alone must not keep their meshes.</summary>
    [Fact]
    public void Meshes_that_no_frame_wants_are_let_go_while_their_models_live_on()
    {
        var stage = new SceneObject("Stage");
        Props(3, new SceneObject("Hall"));
        var switchedOff = Props(5, stage);
        DrawnFrames(2);
        Assert.Equal(8, _loose.ModelsKept);

        stage.SetActive(false);
        DrawnFrames(2 * LooseParts.FramesKept);
        Assert.Equal(3, _loose.ModelsKept);
        Assert.All(switchedOff, renderer => Assert.NotNull(renderer.Model));

        // Switched on again, its meshes are simply made anew.
        stage.SetActive(true);
        DrawnFrames(1);
        Assert.Equal(8, _loose.ModelsKept);

        _loose.Forget();
        Assert.Equal(0, _loose.ModelsKept);
    }

    /// <summary>A panel that grows into place wants its picture at a new size in each frame, then at its last size for as long as it shows.</summary>
    [Fact]
    public void Textures_are_released_once_each_when_unwanted_or_cleared()
    {
        var released = new List<int>();
        var pictures = new FrameCache<int, int>(framesKept: 10, released.Add);
        for (var frame = 0; frame < 5; frame++)
            pictures.Set(frame, frame, frame);

        for (var frame = 5; frame < 30; frame++)
        {
            Assert.True(pictures.TryGet(4, frame, out var shown));
            Assert.Equal(4, shown);
            pictures.LetGoOfUnused(frame);
        }

        Assert.Equal([0, 1, 2, 3], released.Order());
        Assert.False(pictures.TryGet(0, 30, out _));

        pictures.Clear();
        Assert.Equal([0, 1, 2, 3, 4], released.Order());
        Assert.Equal(0, pictures.Count);
    }

    private static List<MeshRenderer> Props(int count, SceneObject parent) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            parent.AddChild($"Prop {i}", new Vector3(i - 4, 0, 0)).Show(new Model().Box((0, 0.5f, 0), (0.8f, 1, 0.8f), Color.Hex(0x8090A0)))),
    ];

    /// <summary>Real frames, each followed by the renderer's gathering of what moves.</summary>
    private void DrawnFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frames();
            _loose.Begin(_view, sun: null);
            foreach (var renderer in MeshRenderer.Running)
                _loose.Add(renderer);
        }
    }
}
