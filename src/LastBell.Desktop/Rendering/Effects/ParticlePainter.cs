/*
 * Works out afresh, in each call, the particles of nearby live emitters and hands them to the
 * billboards as quads. No particle is stored: its number gives its birth time and seed, and only
 * the emitter's pose at its birth is remembered, in a Trail. The public Draw picks emitters and
 * light, the next finds which numbers are in the air, and the last shapes one particle.
 * Trail.Follow must run before the trail is read, since it files the poses of the newly born.
 */
using System.Runtime.CompilerServices;

namespace LastBell.Desktop;

/// <summary>Draws the particles of the running emitters. They stay where they were given off, so a moving stream leaves a trail.</summary>
internal sealed class ParticlePainter(Billboards billboards)
{
    private const float Range = 120;

    /// <summary>
    /// Holds its keys weakly, so a trail goes when its emitter is collected and nothing has to
    /// remove it.
    /// </summary>
    private readonly ConditionalWeakTable<ParticleEmitter, Trail> _trails = [];

    public void Draw(in Viewpoint view, in Lighting lighting)
    {
        var (shade, sun) = (lighting.Ambient, lighting.Sun);
        // Ambient 0.3 and sun 0.4 in a channel give 0.5 + 0.1 = 0.6; the cap at 1 keeps strong
        // light from overdriving the colour.
        var light = new Color(Lit(shade.R, sun.R), Lit(shade.G, sun.G), Lit(shade.B, sun.B));
        foreach (var emitter in ParticleEmitter.Running)
        {
            if (emitter.IsAlive && Vector3.Distance(emitter.Transform.Position, view.Position) < Range)
                Draw(emitter, view, emitter.Effect.Glows ? Color.White : light);
        }

        static float Lit(float ambient, float sun) => MathF.Min(float.Hypot(ambient, sun) + 0.1f, 1);
    }

    private void Draw(ParticleEmitter emitter, in Viewpoint view, Color light)
    {
        var (effect, age) = (emitter.Effect, emitter.Age);
        var trail = _trails.GetOrCreateValue(emitter);
        var interval = effect.IsStream ? effect.Lifetime / effect.Count : 0;
        // A lifetime of 2 with a count of 10 gives an interval of 0.2, so at age 1.1 six are born,
        // numbers 0 to 5. StopAge ends the births while those in the air live on. A burst has its
        // whole count at age 0.
        var born = effect.IsStream ? (int)(MathF.Min(age, emitter.StopAge) / interval) + 1 : effect.Count;
        trail.Follow(emitter, born);
        // Numbers below born - Count have lived a full lifetime already, so a stream never needs
        // more poses than its count.
        for (var number = Math.Max(0, born - effect.Count); number < born; number++)
        {
            // The number stays the same from frame to frame, and so does the seed made from it.
            var particle = new Particle(effect, trail.Seed + (uint)number, age - (number * interval), trail[number]);
            if (particle.Life < 1 && view.Sees(Extent.Around(particle.Position, new Vector3(4 * particle.Size))))
                Draw(effect, particle, view, particle.Color * light);
        }
    }

    private void Draw(ParticleEffect effect, in Particle particle, in Viewpoint view, Color color)
    {
        var (at, half) = (particle.Position, particle.Size / 2);
        // Full until two thirds of the life are over, then falling to 0: at 0.9 it is 0.3.
        var ending = MathF.Min((1 - particle.Life) * 3, 1);
        // Fades out what comes close to the eye: gone within half its size, full from one and a
        // half sizes away.
        var nearness = Math.Clamp(Vector3.Distance(at, view.Position) / particle.Size - 0.5f, 0, 1);
        var faded = color with { A = color.A * ending * nearness * (effect.IsStream ? MathF.Min(particle.Life * 10, 1) : 1) };
        var shine = effect.Glows ? 0.35f : 0;
        switch (effect.Shape)
        {
            case ParticleShape.Puff:
                billboards.Add(at, view.Right * half, view.Up * half, faded, new Blot(0.35f + (0.4f * particle.Life), Shine: shine));
                break;
            case ParticleShape.Star:
                billboards.Add(at, view.Right * half, view.Up * half, faded, new Blot(0.25f, Pinch: 1, Shine: shine));
                break;
            case ParticleShape.Ring:
                // Lies level in the world rather than turning to the camera.
                billboards.Add(at, Vector3.UnitX * half, Vector3.UnitZ * half, faded, new Blot(0.15f, Hole: 0.7f, Shine: shine));
                break;
            case ParticleShape.Streak:
                var along = (particle.Velocity.Direction() * half) + (particle.Velocity * 0.05f);
                // The cross product with the line of sight turns the streak's broad side to the
                // viewer while its length follows the velocity.
                billboards.Add(at, Vector3.Cross(along, at - view.Position).Direction() * half, along, faded, new Blot(0.6f, Shine: shine));
                break;
            default:
                // Solid pieces shrink at the end of their life instead of fading, so they take the
                // unfaded colour.
                DrawTumbling(particle, half * ending, color, view, isCube: effect.Shape == ParticleShape.Chunk);
                break;
        }
    }

    private void DrawTumbling(in Particle particle, float half, Color color, in Viewpoint view, bool isCube)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(particle.Tumble));
        // A cube shows at most three faces at once, so one of each opposite pair is enough: the
        // normal is flipped to the viewer's side.
        for (var face = 0; face < (isCube ? 3 : 1); face++)
        {
            var (normal, right, up) = (turn[face].AsVector3(), turn[(face + 1) % 3].AsVector3(), turn[(face + 2) % 3].AsVector3());
            if (Vector3.Dot(normal, view.Position - particle.Position) < 0)
                normal = -normal;

            // The shade stands in for lighting by height of the normal: 0.56 to 1 on a cube, 0.8
            // to 1.04 on a flat piece.
            var shade = isCube ? 0.78f + (0.22f * normal.Y) : 0.92f + (0.12f * normal.Y);
            var centre = isCube ? particle.Position + (normal * half) : particle.Position;
            billboards.Add(centre, right * half, up * half * (isCube ? 1 : 0.6f), color * new Color(shade, shade, shade), Blot.Solid);
        }
    }

    /// <summary>Where an emitter was when it gave off each of the particles now in the air.</summary>
    private sealed class Trail
    {
        /// <summary>
        /// A ring with one slot for each particle that can be in the air; a newborn takes the slot
        /// of the one born Count earlier.
        /// </summary>
        private Matrix4x4[] _poses = [];
        private Vector3 _lastPosition;
        private float _lastAge;
        private int _born;

        public uint Seed { get; private set; }

        public ref readonly Matrix4x4 this[int number] => ref _poses[number % _poses.Length];

        public void Follow(ParticleEmitter emitter, int born)
        {
            var pose = emitter.Transform.Matrix;
            var position = pose.Translation;
            // True on first use, when the count changes, and when the age runs backwards, as on a
            // restart. Starting from the present position keeps a restarted stream from being
            // smeared from its old place.
            if (_poses.Length != emitter.Effect.Count || emitter.Age < _lastAge)
            {
                Array.Resize(ref _poses, emitter.Effect.Count);
                (_born, _lastPosition) = (0, position);
                Seed += (uint)emitter.SceneObject.Id * 7919;
            }

            for (var number = Math.Max(_born, born - _poses.Length); number < born; number++)
            {
                // Spreads the births since the last call along the way travelled: from 4 born to
                // 7, numbers 4, 5 and 6 lie at 1/3, 2/3 and the end. Turn and scale are those of
                // the present pose.
                pose.Translation = Vector3.Lerp(_lastPosition, position, (number + 1f - _born) / (born - _born));
                _poses[number % _poses.Length] = pose;
            }

            (_born, _lastPosition, _lastAge) = (born, position, emitter.Age);
        }
    }
}
