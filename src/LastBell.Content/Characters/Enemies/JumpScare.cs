namespace LastBell.Content;

/// <summary>
/// Stages a chaser's face for the jump-scare camera. While that camera hangs on the chaser, the model is shrunk and held up to it.
/// The picture is the same as at full size, but it all happens above the player's head and where no wall can come between.
/// </summary>
public sealed class JumpScare : Component
{
    /// <summary>For layer 1 of a chaser's graph; the model needs a "Head" and a "Mouth".</summary>
    internal static readonly AnimationClip Scream = AnimationClip.Loop(0.42f)
        .Hold(Pose.Rest.Scale("Mouth", x: 1.05f, y: 1.25f))
        .Wave(Pose.Rest.Scale("Mouth", y: 1.15f), cycles: 3)
        .Swing("Head", z: 5, cycles: 2)
        .Swing("Head", y: 4, cycles: 3);

    private const float Shrink = 0.55f;
    private const float LungeSeconds = 0.18f;

    private static readonly Vector3 Lens = new(0, 3, 0.28f);

    /// <summary>Fog hides the room, but not the sky beyond it.</summary>
    private static readonly Model Backdrop = new Model().Sheet((0, 0, 2.2f), 12, 6, Material.Glowing(0x600818));

    private static readonly Lighting Spotlit = new()
    {
        Sun = Color.Hex(0x504860),
        Ambient = Color.Hex(0xA8A0C0),
        Bounce = Color.Hex(0xE09080),
        Fog = Color.Hex(0x280410),
        FogStart = 0.9f,
        FogEnd = 3,
    };

    private AnimationPlayer _model = null!;
    private SceneObject _lights = null!;
    private Vector3 _closeUp;

    /// <summary>Returns the mark for the camera.</summary>
    /// <param name="model">A child of the chaser.</param>
    /// <param name="face">The middle of the face, in the model's space.</param>
    /// <param name="height">How much of the model the screen shows from top to bottom.</param>
    internal static Transform Fit(AnimationPlayer model, Vector3 face, float height)
    {
        var chaser = model.SceneObject.Parent!;
        var mark = chaser.AddChild("Scare camera", Lens, new(0, 180, 0));
        var lights = mark.AddChild("Lights", new(0, -0.3f, -0.1f)).Hidden();
        lights.Show(Backdrop).CastsShadow = false;
        lights.Add(new Light { Range = 3, Intensity = 0.8f });
        lights.Add(new LightZone { Size = new(2), Lighting = Spotlit, Priority = 100 });
        chaser.Add(new JumpScare { _model = model, _lights = lights, _closeUp = Lens - ((face + (Vector3.UnitZ * height)) * Shrink) });
        return mark.Transform;
    }

    protected override void OnLateUpdate()
    {
        var camera = RfHolder.Instance.camSetting.camcinema.SceneObject;
        var isWatched = camera.IsActive && camera.Parent == SceneObject;
        if (isWatched == _lights.IsActive)
            return;

        _lights.SetActive(isWatched);
        _model.SetLayerWeight(1, isWatched ? 1 : 0);
        var pose = _model.Transform;
        Tween.StopAll(pose);
        pose.LocalScale = new Vector3(isWatched ? Shrink : 1);
        pose.LocalPosition = isWatched ? _closeUp - (Vector3.UnitZ * 0.5f) : Vector3.Zero;
        if (isWatched)
            pose.MoveLocalTo(_closeUp, LungeSeconds);
    }
}
