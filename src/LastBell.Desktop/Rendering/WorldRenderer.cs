using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>Draws what the main camera sees, and leaves the state as 2D drawing expects it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>The share of the way to a new zone's lighting that is left after a second.</summary>
    private const float LightingLag = 0.03f;

    /// <summary>A camera that moves further than this between frames has cut, and so does the lighting.</summary>
    private const float CutDistance = 8;

    private readonly Graphics _graphics = new();
    private readonly StaticScenery _scenery = new();
    private readonly LooseParts _loose = new();
    private readonly ShadowMap _shadows = new();
    private readonly ShaderProgram _daySky = new("DAY", "Sky");
    private readonly ShaderProgram _nightSky = new("NIGHT", "Sky");
    private readonly Billboards _billboards;
    private readonly ParticlePainter _particles;
    private readonly WorldLabelPainter _labels;
    private Lighting _lighting;
    private (Camera? Camera, Vector3 Position, double Time) _lastSeen;

    public WorldRenderer()
    {
        _billboards = new Billboards(_graphics);
        _particles = new ParticlePainter(_billboards);
        _labels = new WorldLabelPainter(_graphics);
        Portraits = new Portraits(_graphics);
    }

    public Portraits Portraits { get; }

    public DrawStats Stats => _graphics.Stats;

    public void Draw(int width, int height)
    {
        _graphics.Stats = default;
        if (Camera.Main is not { } camera || width * height == 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        // Another camera means another scene, with pictures and models of its own.
        if (camera != _lastSeen.Camera)
        {
            Portraits.Dispose();
            _loose.Forget();
        }

        EaseLighting(camera);
        var view = Viewpoint.Of(camera, (float)width / height, _lighting.FogEnd);
        var sun = ShadowMap.SunView(view, _lighting.SunDirection);
        _graphics.Frame.SetView(view);
        _graphics.Frame.SetLighting(_lighting, Atmosphere.Sky);
        _graphics.Frame.SetLamps(Light.Running, view);
        _loose.Begin(view, sun);
        _scenery.Update(view.Position, _loose);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        _shadows.Begin(_graphics, sun);
        _scenery.DrawShadows(_graphics, sun);
        _loose.DrawShadows(_graphics);
        _shadows.End(_graphics);

        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearScreenBuffers();
        // A software rasteriser shades only when told to or when the frame ends; told as it goes, it works while this thread
        // walks the scene.
        _loose.DrawMoving(_graphics);
        NativeWindow.StartRasterising();
        _scenery.Draw(_graphics, view);
        NativeWindow.StartRasterising();
        _loose.DrawBackdrop(_graphics);
        DrawSky();
        NativeWindow.StartRasterising();
        DrawBlended(view);
        RestoreFor2D();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[Portraits, _labels, _billboards, _nightSky, _daySky, _shadows, _scenery, _graphics])
            part.Dispose();
    }

    private static void RestoreFor2D()
    {
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableVertexArray();
    }

    private void EaseLighting(Camera camera)
    {
        var position = camera.View.Position;
        var hasCut = camera != _lastSeen.Camera || Vector3.Distance(position, _lastSeen.Position) > CutDistance;
        var lag = hasCut ? 0 : MathF.Pow(LightingLag, (float)(Clock.RealTime - _lastSeen.Time));
        _lighting = Lighting.Lerp(Atmosphere.LightingAt(position), _lighting, lag);
        _lastSeen = (camera, position, Clock.RealTime);
    }

    /// <summary>After all that is opaque, so that only the pixels left over are shaded.</summary>
    private void DrawSky()
    {
        _graphics.Use(Atmosphere.Sky.IsNight ? _nightSky : _daySky);
        _graphics.StreamForQuad().AddQuad(default, Vector3.UnitX, Vector3.UnitY, default, default);
        _graphics.EndPass();
    }

    private void DrawBlended(in Viewpoint view)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        _loose.DrawSeeThrough(_graphics);

        Rlgl.DisableBackfaceCulling();
        _labels.Draw(view);
        _billboards.AddBlobShadows(view);
        _billboards.AddHalos(view);
        _particles.Draw(view, _lighting);
        _graphics.EndPass();
    }
}
