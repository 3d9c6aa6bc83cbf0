/*
 * Each step compares the foremost virtual camera with the stored holder and, when they differ,
 * starts a blend from the shot last shown. The goal is worked out afresh on each read, so a blend
 * keeps up with a moving target.
 */
namespace Morvale.Engine;

/// <summary>Decides who has a camera's view, and blends from one holder to the next.</summary>
[NotCopied]
internal sealed class CameraDirector(Camera camera)
{
    private CameraShot _lastShown;
    private CameraShot _blendFrom;
    private float _blendSeconds;
    private float _blendElapsed;
    private bool _hasStepped;

    /// <summary>None while the camera's own rig has the view.</summary>
    public VirtualCamera? Holder
    {
        get => _hasStepped ? field : VirtualCamera.Foremost;
        private set;
    }

    public CameraShot Shot
    {
        get
        {
            var goal = Holder?.Shot(camera.FieldOfView) ?? new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
            return _blendElapsed < _blendSeconds - Clock.Tolerance
                ? _blendFrom.Towards(goal, Ease.InOutSine.At(_blendElapsed / _blendSeconds))
                : goal;
        }
    }

    public void Step()
    {
        var next = VirtualCamera.Foremost;
        // Before the first step Holder reads Foremost itself, so the two match and no blend starts
        // from an empty shot.
        if (next != Holder)
            (_blendFrom, _blendSeconds, _blendElapsed) = (_lastShown, (next ?? Holder)!.BlendSeconds, 0);

        Holder = next;
        _hasStepped = true;
        _blendElapsed += Clock.FrameTime;
        _lastShown = Shot;
    }
}
