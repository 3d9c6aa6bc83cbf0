namespace LastBell.Content;

/// <summary>Gives weight to the events of a machine's clips.</summary>
internal sealed class MechSounds : Component
{
    public required SoundSource Step { get; init; }
    public required ParticleEmitter Dust { get; init; }

    /// <param name="machine">The object with the animation player.</param>
    /// <param name="scale">How large the machine is built.</param>
    /// <param name="volume">Of a step.</param>
    public static void AddTo(SceneObject machine, float scale, float volume)
    {
        var dust = machine.AddChild("Dust");
        dust.Transform.LocalScale = new Vector3(scale);
        machine.Add(new MechSounds
        {
            Step = machine.AddSound(LevelSounds.Thud, range: 30 * scale, volume),
            Dust = dust.Add(new ParticleEmitter { Effect = Particles.Dust with { Volume = new(1.6f, 0, 1) }, PlaysOnEnable = false }),
        });
    }

    public void Footfall()
    {
        Step.Play();
        Dust.Play();
    }

    public void Roar() => SoundName.SfxAngry.Play();

    public void Smash() => SoundName.SfxBoomRobot.Play();
}
