namespace LastBell.Desktop;

/// <summary>What every shader knows of the frame, in the order that Frame.glsl names it.</summary>
internal sealed class FrameValues
{
    public const int MaxLamps = 4;

    private const int FirstLamp = 18;

    /// <summary>The distance over which a lamp fades before another takes its place.</summary>
    private const float LampFade = 5;

    private readonly List<(float Distance, Light Lamp)> _lamps = [];

    public Vector4[] Values { get; } = new Vector4[FirstLamp + (2 * MaxLamps)];

    public void SetView(in Viewpoint view)
    {
        Put(0, view.ToClip);
        Values[8] = new Vector4(view.Position, (float)(Clock.RealTime % 3600));
        Values[9] = new Vector4(view.Forward, 0);
        Values[10] = new Vector4(view.Right * view.Slope.X, Values[10].W);
        Values[11] = new Vector4(view.Up * view.Slope.Y, Values[11].W);
    }

    public void SetShadow(in Matrix4x4 toShadow, int texels)
    {
        Put(4, toShadow);
        (Values[10].W, Values[11].W) = (texels, 1f / texels);
    }

    /// <summary>Puts everything outside the shadow map, where the sun always shines.</summary>
    public void SetNoShadow() => SetShadow(new Matrix4x4 { M43 = 2 }, 1);

    public void SetLighting(in Lighting lighting, Sky sky)
    {
        Values[12] = new Vector4(-lighting.SunDirection.Direction(), 0);
        Values[13] = new Vector4(Linear(lighting.Sun), lighting.FogStart);
        Values[14] = new Vector4(Linear(lighting.Ambient), 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, 0.01f));
        Values[15] = new Vector4(Linear(lighting.Bounce), 0);
        Values[16] = new Vector4(Plain(lighting.Fog), Vertex.Pack(sky.Clouds with { A = 0 }));
        Values[17] = new Vector4(Plain(sky.Zenith), sky.Clouds.A);
    }

    /// <summary>Lights the lamps that reach nearest to what the view looks at.</summary>
    public void SetLamps(ReadOnlySpan<Light> lamps, in Viewpoint view)
    {
        var focus = view.Position + (view.Forward * 8);
        _lamps.Clear();
        foreach (var lamp in lamps)
        {
            if (lamp.Intensity > 0 && view.Sees(Extent.Around(lamp.Transform.Position, new Vector3(2 * lamp.Range))))
                _lamps.Add((Vector3.Distance(lamp.Transform.Position, focus) - (lamp.Range / 2), lamp));
        }

        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var count = Math.Min(_lamps.Count, MaxLamps);
        var cutOff = _lamps.Count > MaxLamps ? _lamps[MaxLamps].Distance : float.PositiveInfinity;
        Values[15].W = count;
        for (var i = 0; i < count; i++)
        {
            var (distance, lamp) = _lamps[i];
            var strength = lamp.Intensity * MathF.Min((cutOff - distance) / LampFade, 1);
            Values[FirstLamp + (2 * i)] = new Vector4(lamp.Transform.Position, 1 / (lamp.Range * lamp.Range));
            Values[FirstLamp + (2 * i) + 1] = new Vector4(Linear(lamp.Color) * strength, 0);
        }
    }

    private static Vector3 Plain(Color color) => new(color.R, color.G, color.B);

    /// <summary>A gamma of 2 is near enough, and lets the shader return to screen colour with a square root.</summary>
    private static Vector3 Linear(Color color) => Plain(color) * Plain(color);

    private void Put(int first, in Matrix4x4 matrix) =>
        (Values[first], Values[first + 1], Values[first + 2], Values[first + 3]) = (matrix.X, matrix.Y, matrix.Z, matrix.W);
}
