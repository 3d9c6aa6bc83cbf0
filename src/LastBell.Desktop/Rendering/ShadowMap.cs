using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>The depth of the far side of everything near the camera, as the sun sees it. Far sides need no bias against speckle.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Width = 48;
    private const float Reach = 36;

    private readonly ShaderProgram _program = new("SHADOW", "Shadow");
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _depth = Rlgl.LoadTextureDepth(Resolution, Resolution, false);

    public ShadowMap() =>
        Rlgl.FramebufferAttach(_framebuffer, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

    private static int Resolution => NativeWindow.IsSoftware ? 1536 : 3072;

    /// <summary>The sun's view of what lies before the camera. It moves by whole texels, so that shadow edges do not crawl.</summary>
    public static Viewpoint SunView(in Viewpoint camera, Vector3 sunDirection)
    {
        var texel = Width / Resolution;
        var rotation = Rotations.Looking(sunDirection);
        var centre = (camera.Position + (camera.Forward * Width * 0.3f)).RotatedBy(Quaternion.Conjugate(rotation));
        return Viewpoint.Parallel((Vector3.Round(centre / texel) * texel).RotatedBy(rotation), rotation, new Vector2(Width), -Reach, Reach);
    }

    public void Begin(Graphics graphics, in Viewpoint sun)
    {
        Rlgl.DisableTexture();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Resolution, Resolution);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetCullFace(0);
        graphics.Frame.SetShadow(sun.ToClip, Resolution);
        graphics.Use(_program);
    }

    /// <summary>Leaves the map bound for the surface shaders.</summary>
    public void End(Graphics graphics)
    {
        graphics.EndPass();
        Rlgl.SetCullFace(1);
        Rlgl.DisableFramebuffer();
        Rlgl.EnableTexture(_depth);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        _program.Dispose();
    }
}
